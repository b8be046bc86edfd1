namespace GlintDash.Engine.Particles;

/// <summary>A value that each particle draws for itself: write one number, or a (least, most) pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
