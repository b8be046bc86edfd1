namespace GlintDash.Factory;

/// <summary>Eases the liquid in a tank, which its animator draws from a number, toward a level.</summary>
public sealed class TankLevel
{
    public const string Number = "Value";

    private float _lastValue;
    private Tween _solutionTween;

    /// <summary>For every frame: nothing happens until the level, from 0 to 1, changes.</summary>
    public void Show(float level, Animator? animator, TweenParameter tween)
    {
        level = Scalar.Clamp01(level);
        if (animator is null || level == _lastValue)
        {
            return;
        }

        _lastValue = level;
        _solutionTween.Stop();
        _solutionTween = Tween
            .Value(animator, animator.Number(Number), level, tween.duration,
                static (tank, v) => tank.SetNumber(Number, v))
            .Eased(tween.ease);
    }
}
