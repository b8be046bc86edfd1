namespace GlintDash.Runner;

/// <summary>An obstacle that, as it goes, hands everyone who touched it on to another trigger.</summary>
public sealed class JointZoomBuffTrigger : AutoDestoryTrigger
{
    internal ZoomBuffTrigger? _jointTrigger;

    private readonly List<IZoomBuffPrey> _lstPreys = [];

    public override void OnCaptured(IZoomBuffPrey prey)
    {
        _lstPreys.AddSole(prey);
        base.OnCaptured(prey);
    }

    public override void DestoryNow()
    {
        foreach (IZoomBuffPrey prey in _lstPreys)
        {
            prey.OnZoomBuffHit(_jointTrigger);
        }

        _lstPreys.Clear();
        base.DestoryNow();
        _jointTrigger = null;
    }
}
