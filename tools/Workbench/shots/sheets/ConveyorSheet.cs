/*
 * Lets a scripted player work through the conveyor map and photographs it at three stages, with
 * closer shots between them. Progress carries over from one stage to the next, so the waits must
 * stay in this order.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>
/// The conveyor map new, half built and full, as the scripted player leaves it: from above, and as it is played.
/// </summary>
internal sealed class ConveyorSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        var player = new FactoryPlayer(studio.Game) { FinishesConveyorMap = true };
        studio.Game.Boot();
        player.PlayUntil(() => Scenes.Active == SceneName.Idle, minutes: 2);
        Survey(studio, "new");

        player.PlayUntil(() => MachineRecords.IsUnlocked(RecordKey.Machine_BallToJuice_2), minutes: 30);
        // Waits for more than 4 items on the tray, so that the player has juice to carry in the
        // selling shot.
        player.PlayUntil(() => FactoryPlayer.LyingOn(ConveyorPlan.JuiceLine.Tray) > 4, minutes: 5);
        player.TakeFrom(ConveyorPlan.JuiceLine.Tray);
        Survey(studio, "half");
        player.Hands.WalkTo(ConveyorPlan.TruckDrop.Centre);
        studio.Game.Run(0.7f);
        studio.Snap("conveyor_selling");

        player.PlayUntil(() => Offer.All().Count == 1, minutes: 60);
        ConveyorSetUp.Flood(studio.Game);
        player.Hands.WalkTo(ConveyorPlan.SwitchPad.Centre + new Vector3(-2, 0, 0));
        Survey(studio, "full");
        player.Hands.WalkTo(new Vector3(0, 0, 6));
        studio.Snap("conveyor_between_the_lines");
        player.Hands.WalkTo(ConveyorPlan.GeneDrop.Centre + new Vector3(-1.5f, 0, -1.5f));
        studio.Snap("conveyor_west");
    }

    /// <summary>One picture through the game's own camera, and one of the whole map.</summary>
    public static void Survey(Studio studio, string stage, string map = "conveyor")
    {
        // Taken first, before Orbit moves the camera.
        studio.Snap($"{map}_{stage}");
        Camera camera = studio.Camera;
        (float far, float shadows) = (camera.Far, Lighting.Current.ShadowDistance);
        (camera.Far, Lighting.Current.ShadowDistance) = (120, 80);
        // The square picture and the longer far and shadow distances suit a camera 48 away. All
        // three are put back below, so that later shots look as the game does.
        studio.Resize(1100, 1100);
        studio.Orbit(new Vector3(1, 0, -1), distance: 48, pitch: 55);
        studio.Snap($"{map}_{stage}_whole");
        studio.Resize(540, 960);
        (camera.Far, Lighting.Current.ShadowDistance) = (far, shadows);
    }
}
