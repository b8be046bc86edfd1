/*
 * Drives the camera panel by taps and typed text against a real camera and follower, then checks
 * that only the touched values moved.
 */
using GlintDash.UI.Utils;

namespace GlintDash.Tests;

public sealed class CameraPanelTests
{
    [Fact]
    public void The_panel_steps_and_types_the_touched_value_and_leaves_the_others() => Fresh.Run(game =>
    {
        Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50 });
        CamFollower follower =
            camera.Object.Add(new CamFollower { offsetStandPos = new(1, 2, 3), offsetStandRotate = new(20, 0, 0) });
        UtilsBinder.BindAll();
        UICamFlowCtrlCom panel = UIRoot.Current.Add(UICamFlowCtrlCom.CreateInstance());
        foreach (Widget touched in (Widget[])[panel.y1, panel.btnR, panel.r, panel.txtDict])
        {
            game.Tap(touched.ScreenCentre);
        }

        // txtDict was tapped last, so typing starts there. The field of view goes from 50 to 35,
        // and the "x" that follows leaves it at 35.
        foreach (string typed in (string[])["35", "x"])
        {
            Input.Feed.Type(typed);
            game.Step(2);
        }

        Assert.Equal(
            (new Vector3(1, 2.5f, 3), new Vector3(20, 0, 0)), (follower.offsetStandPos, follower.offsetStandRotate));
        Assert.Equal(35, camera.FieldOfView);
    });
}
