/*
 * Checks the zone that starts a run once the player has stood still in it for a set time. The
 * stand is broken once by walking and once by leaving, and each time the count has to start again
 * from zero.
 */
namespace GlintDash.Tests;

public sealed class LaunchZoneTests
{
    [Fact]
    public void OnlyAnUnbrokenStandInsideLaunchesAndItClearsTheLastRun() => Fresh.Run(game =>
    {
        var zone = new SceneObject("zone");
        zone.Add(new BoxCollider { Size = new Vector3(4) });
        MorvidLoader loader = zone.Add(new MorvidLoader { _stayTimer = 1 });

        // The doctor only has to be recognised: the test walks him itself.
        var player = new SceneObject("doctor");
        player.Add(new CharacterMover());
        Joystick stick = new SceneObject("stick").Add<Joystick>();
        player.Add(new Doctor { IsEnabled = false, _porter = new Porter(), _joystick = stick });
        MoveController walker = player.Add(new MoveController { _speed = 0 });
        IdleInfoManager.Inst.SetParkourCount(9);

        game.Run(0.8f);
        // With a speed of 0 the player counts as walking but stays inside the zone, so only the
        // movement can break the stand.
        walker.HandleMove(1, 0);
        game.Run(2);
        walker.HandleMove(0, 0);
        game.Run(0.8f);
        player.Transform.Position = new Vector3(20, 0, 0);
        game.Run(2);
        player.Transform.Position = Vector3.Zero;
        game.Run(0.8f);
        Assert.Equal("", SceneLoadAsync.Inst.targetSceneName);

        // This brings the last stand to 1.1 seconds, past the limit of 1. The three earlier stands
        // of 0.8 seconds would have launched long before if their times were added up.
        game.Run(0.3f);
        Assert.Equal(SceneName.Runner, SceneLoadAsync.Inst.targetSceneName);
        Assert.Equal((0, false), (IdleInfoManager.Inst.parkourCount, loader.IsEnabled));
    });
}
