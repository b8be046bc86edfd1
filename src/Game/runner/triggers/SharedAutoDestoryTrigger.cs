namespace GlintDash.Runner;

/// <summary>An obstacle that frees everyone it holds the moment it goes, whoever broke it.</summary>
public sealed class SharedAutoDestoryTrigger : AutoDestoryTrigger
{
    private readonly List<IZoomBuffPrey> _lstPreys = [];

    public override void OnCaptured(IZoomBuffPrey prey)
    {
        _lstPreys.AddSole(prey);
        base.OnCaptured(prey);
    }

    public override void DestoryNow()
    {
        base.DestoryNow();
        foreach (IZoomBuffPrey prey in _lstPreys)
        {
            prey.RemoveBuff(buffZoom);
        }

        _lstPreys.Clear();
    }

    protected override void OnDestroy() => _lstPreys.Clear();
}
