namespace GlintDash.Runner;

/// <summary>
/// An obstacle's trigger: the right part smashes it at once; anyone else is held up until it gives way.
/// </summary>
public class AutoDestoryTrigger : ZoomBuffTrigger
{
    /// <summary>A delay that lasts as long as the collider-free phase of the trigger's buff.</summary>
    public const float AsTheBuffSays = -1;

    private const float Unarmed = 0;
    private const float Done = -1;

    public float destoryDelay = 1;

    internal SceneObject? _objDestoryHolder;

    private float _destoryTime = Unarmed;

    public override void OnCaptured(IZoomBuffPrey prey)
    {
        if (prey.canMatchBuff(buffZoom))
        {
            DestoryNow();
            return;
        }

        base.OnCaptured(prey);
        if (_destoryTime == Unarmed)
        {
            float delay = destoryDelay == AsTheBuffSays ? ((UncollidZoomBuff)buffZoom).recoverDelay : destoryDelay;
            _destoryTime = Clock.Time + delay;
        }
    }

    public virtual void DestoryNow()
    {
        _objDestoryHolder?.Get<IAutoDestoryHolder>()?.DoDestory();
        _destoryTime = Done;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _objDestoryHolder ??= Object;
    }

    protected override void OnFrame()
    {
        if (_destoryTime > 0 && Clock.Time > _destoryTime)
        {
            DestoryNow();
        }
    }
}
