namespace GlintDash.Tests;

/// <summary>A race at its start line, whose runners a test hands to triggers of its own.</summary>
internal sealed class RaceRig
{
    public RaceRig(HeadlessGame game, int level = 1)
    {
        game.Boot();
        RaceSetUp.Enter(game, level);
        game.Run(1);
    }

    public Frankenstein Player => FrankensteinManager.inst!.Runners[0];

    public Frankenstein Rival => FrankensteinManager.inst!.Runners[1];

    public PathVoyager Follower => Player.Object.Require<PathVoyager>();

    public static T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    /// <summary>Puts a trigger's volume around the player, and lets the player meet it.</summary>
    public T Surround<T>(T trigger)
        where T : Component
    {
        Place(trigger, Player.Transform.Position).Object.Add(new SphereCollider());
        Player.RunOff();
        return trigger;
    }

    public void Give(ZoomBuff buff) => Place(new ZoomBuffTrigger { buffZoom = buff }).OnCaptured(Player);
}
