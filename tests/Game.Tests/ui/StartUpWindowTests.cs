/*
 * Checks the loading bar at start-up and the toasts, both of which have to work while Clock.Scale
 * is 0. The tests hold the content of the windows themselves, so that they can still ask whether
 * it is disposed after the window has gone.
 */
using GlintDash.UI.Idle;
using GlintDash.UI.Preload;

namespace GlintDash.Tests;

public sealed class StartUpWindowTests
{
    [Fact]
    public void TheBarHoldsAt95WithTimeStoppedUntilTheSceneIsIn() => Fresh.Run(game =>
    {
        game.Launch();
        // Loading has passed 95 here, so the bar is being held back and is not merely slow.
        game.RunUntil(() => SceneLoadAsync.Inst.currentLoadingProgress >= 98);
        UILoadingBar bar = ((UILoadingFrame)WindowManager.GetWindow(WindowId.IDLE_LOADING)!.Content!).loadingBar;
        Assert.Equal(("95%", 0f, true), (bar.txtValue.Text, Clock.Scale, WindowManager.IsOpened(WindowId.PRELOAD)));

        game.AwaitScene(SceneName.Runner);
        game.Step();
        Assert.Equal((true, 1f, false), (bar.IsDisposed, Clock.Scale, WindowManager.IsOpened(WindowId.PRELOAD)));
    });

    [Fact]
    public void ToastsOverlapClearTheBannerAndLeaveByThemselves() => Fresh.Run(game =>
    {
        game.Boot();
        Clock.Scale = 0;
        foreach (float banner in (float[])[0, 80])
        {
            OcclusionFullWinExtend.FixBottomHeight = banner;
            WinTool.FlashTip("One[br]two");
            game.Run(1);
        }

        UIFlashTipFrame[] toasts =
            [.. WindowManager.GetWindows<FlashTipWindow>(WindowId.FLASH_TIP)
                .Select(each => (UIFlashTipFrame)each.Content!)];
        // Y grows downwards, so the second toast stands higher by the 80 units of the banner.
        Assert.Equal(80, toasts[0].txtTips.Y - toasts[1].txtTips.Y);
        game.Run(0.7f);
        // The first toast is now 2.7 seconds old and the second 1.7, so only the first has run its
        // time.
        Assert.Equal([true, false], toasts.Select(toast => toast.IsDisposed));
    });
}
