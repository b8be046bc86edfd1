namespace GlintDash.Creature;

/// <summary>
/// Shows and hides its part by blend shapes. Hiding is complete when the quickest of them has finished.
/// </summary>
public sealed class BlendShapesFader : Component, IPartFader
{
    private List<BlendShapeTwenner> _lstTweener = [];
    private float _maxFaderTime;
    private Tween _hiding;

    public BlendShapesFaderInfo? infoFader { get; private set; }

    public void Init(SkinnedMeshRenderer? render, BlendShapesFaderInfo info)
    {
        infoFader = info;
        _maxFaderTime = info.arrFactors.Min(factor => factor.duration + Math.Max(factor.delays.X, factor.delays.Y));
        _lstTweener = render is null ? [] : [.. info.arrFactors.Select(
            factor => new BlendShapeTwenner(render, factor))];
    }

    public void OnFadeIn() => Play(show: true);

    public void OnFadeOut(Action? completion)
    {
        Play(show: false);
        _hiding = Tween.Wait(_maxFaderTime, this).WhenDone(completion);
    }

    public void Destory()
    {
    }

    protected override void OnDestroy()
    {
        _lstTweener.ForEach(twenner => twenner.Stop());
        _lstTweener.Clear();
    }

    private void Play(bool show)
    {
        // A part that is put back on while it is going must not be switched off by that earlier hide.
        _hiding.Stop();
        _lstTweener.ForEach(twenner => twenner.Play(show));
    }
}
