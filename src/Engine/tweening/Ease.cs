namespace GlintDash.Engine.Tweening;

/// <summary>How a tween spreads its way over its time: slow at the start (In), at the end (Out) or at both.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuartIn,
    QuartOut,
    BackIn,
    BackOut,
    ElasticOut,
    BounceOut,
}
