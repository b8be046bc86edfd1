namespace GlintDash.Framework;

/// <summary>Drives the timers, knows the main thread, and hosts routines that must outlive scenes.</summary>
public sealed class Core : Component
{
    public bool isDebug;
    public bool isEditor;

    private static Core? _inst;
    private int mainThreadID;

    public static Core inst => _inst!;

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadID;

    protected override void OnCreate()
    {
        IsEnabled = Persistent.Claim(ref _inst, this);
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    protected override void OnFrame() => TimeManager.Update(Clock.Delta);
}
