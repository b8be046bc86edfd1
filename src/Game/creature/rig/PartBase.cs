namespace GlintDash.Creature;

/// <summary>One body part on a creature. It comes and goes with the scene's part effect, if there is one.</summary>
public class PartBase : Component
{
    public bool isCombined;
    public MergePartType typePart;

    /// <summary>Parts of different types that share a number above 0 cannot be worn together.</summary>
    public int slotExclusive;

    private IPartFader? _fader;

    private IPartFader? Fader => _fader ??= PartFaderUtils.GenFader?.Invoke(Object);

    public void Active() => Object.IsActive = true;

    public virtual void OnShow()
    {
        isCombined = true;
        Fader?.OnFadeIn();
    }

    public virtual void OnHide()
    {
        isCombined = false;
        if (Fader is { } fader)
        {
            fader.OnFadeOut(DelayHide);
        }
        else
        {
            DelayHide();
        }
    }

    public virtual void DelayHide() => Object.IsActive = false;

    protected override void OnDestroy()
    {
        _fader?.Destory();
        _fader = null;
    }
}
