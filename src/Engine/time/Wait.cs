/*
 * Keeps deadlines as absolute times of the world's two clocks, beside an optional delegate that is
 * asked only once both deadlines have passed; a missing delegate counts as a yes.
 */
namespace GlintDash.Engine;

/// <summary>What a routine yields: the condition on which it goes on, in the next frame at the earliest.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
    }

    public static Wait NextFrame => default;

    internal bool IsOver =>
        World.Current.Time.Game >= _gameTime && World.Current.Time.Real >= _realTime && (_condition?.Invoke() ?? true);

    /// <summary>
    /// The deadline is fixed when the wait is made, not when it is first checked: made at game time
    /// 10, Seconds(2) is over from 12 on.
    /// </summary>
    public static Wait Seconds(float seconds) => new(gameTime: World.Current.Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: World.Current.Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
