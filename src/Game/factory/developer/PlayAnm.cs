namespace GlintDash.Factory;

/// <summary>
/// A test rig that compares three ways of starting a run cycle: by request, by a frozen pose, and at the start.
/// </summary>
public sealed class PlayAnm : Component
{
    private const string RunFlag = "isRunning";

    public Animator anmNormal = null!;
    public Animator anmCode = null!;
    public Animator anmHash = null!;
    public float nTime4Code;

    public void SyncAnm() => anmNormal.SetFlag(RunFlag, true);

    public void Reset()
    {
        anmNormal.SetFlag(RunFlag, false);
        anmCode.SetFlag(RunFlag, false);
    }

    protected override void OnStart() => anmHash.SetFlag(RunFlag, true);

    protected override void OnFrame()
    {
        anmCode.Play("Run", nTime4Code);
        anmCode.Speed = 0;
    }
}
