namespace GlintDash.Runner;

/// <summary>What the race needs to know of a course. The main route sits on the same object.</summary>
public sealed class LevelData : Component
{
    public Watchdog[] arrDogs = [];

    /// <summary>From the start to the finish along Z, which is what the progress bar measures.</summary>
    public float distance;

    public Color backgroundColor;

    /// <summary>The body part that the course introduces.</summary>
    public AddPartBuff? newPart;

    public PathRoute MainRoute => Object.Require<PathRoute>();

    public void OnWatchFrankPass(Watchdog watchdog) { }

    public void InitDoors() { }

    protected override void OnStart()
    {
        foreach (Watchdog pair in arrDogs)
        {
            pair.InitDoor();
        }
    }
}
