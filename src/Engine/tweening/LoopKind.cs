namespace GlintDash.Engine.Tweening;

/// <summary>What a repeating tween does when it reaches its end.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,
}
