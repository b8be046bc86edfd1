namespace GlintDash.Engine.Particles;

/// <summary>
/// Where particles are born around their emitter, and which way they set off. "Up" is the emitter's Y.
/// </summary>
public sealed class EmitterShape
{
    private readonly Func<Dice, Ray> _draw;

    private EmitterShape(Func<Dice, Ray> draw) => _draw = draw;

    /// <summary>From the emitter itself, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From within a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new(dice =>
    {
        Vector3 outward = dice.Direction();
        return new Ray(outward * radius * MathF.Cbrt(dice.Next()), outward);
    });

    /// <summary>From a disc, upward, leaning out by at most the given angle.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(dice =>
    {
        Vector2 spot = dice.InCircle();
        var offset = new Vector3(spot.X, 0, spot.Y);
        return new Ray(offset * radius, Lean(offset.Normalized, degrees * spot.Length()));
    });

    /// <summary>From a level circle, outward, rising by the given angle.</summary>
    public static EmitterShape Ring(float radius, float riseDegrees = 0) => new(dice =>
    {
        (float sin, float cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var outward = new Vector3(cos, 0, sin);
        return new Ray(outward * radius, Lean(outward, 90 - riseDegrees));
    });

    /// <summary>From within a box, upward.</summary>
    public static EmitterShape Box(float width, float height, float depth) => new(dice =>
    {
        Vector3 spot = new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f);
        return new Ray(spot * new Vector3(width, height, depth), Vector3.UnitY);
    });

    /// <summary>From within a circle in the XY plane, outward within it: a burst that stays flat on a window.</summary>
    public static EmitterShape Fan(float radius = 0, float degrees = 360) => new(dice =>
    {
        Vector3 outward = Lean(Vector3.UnitX, dice.Range(-degrees, degrees) / 2);
        return new Ray(outward * radius * MathF.Sqrt(dice.Next()), outward);
    });

    internal Ray Draw(Dice dice) => _draw(dice);

    private static Vector3 Lean(Vector3 toward, float degreesFromUp)
    {
        (float sin, float cos) = MathF.SinCos(degreesFromUp * Scalar.ToRadians);
        return toward * sin + Vector3.UnitY * cos;
    }
}
