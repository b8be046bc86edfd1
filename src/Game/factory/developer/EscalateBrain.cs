namespace GlintDash.Factory;

/// <summary>An owner that buys nothing, for trying a pad out by itself.</summary>
public sealed class EscalateBrain : Component
{
    public EscalateSystem escalate = null!;
    public string id = "";

    /// <summary>The state to start from while <see cref="isTest"/> is set.</summary>
    public EscalateData testData = new();
    public bool isTest;

    public void Init()
    {
        if (isTest)
        {
            SaveFile.Main.Set(id, testData);
        }

        escalate.Init(id);
        escalate.onUpgrade = () => Log.Info("升级");
        escalate.onUnlock = () => Log.Info("解锁");
        escalate.onCost = () => escalate.TryPayStep();
    }
}
