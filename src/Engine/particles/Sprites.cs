using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Particles;

/// <summary>Shared materials for particle sprites. They are white, so that each particle's colour shows.</summary>
public static class Sprites
{
    private const int Side = 64;
    private const float Edge = 3f / Side;

    /// <summary>Fades from its middle outward: glows and mist.</summary>
    public static Material SoftDot { get; } = Painted(p => Scalar.SmoothStep(1, 0.1f, p.Length()));

    /// <summary>A crisp circle: drops, bubbles and cartoon puffs.</summary>
    public static Material Dot { get; } = Painted(p => Inside(p.Length(), 0.92f));

    /// <summary>A four-pointed twinkle.</summary>
    public static Material Sparkle { get; } =
        Painted(p => Inside(MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f), 0.97f));

    /// <summary>A plump five-pointed star.</summary>
    public static Material Star { get; } = Painted(p => Inside(DistanceFromStar(p), 0.1f));

    public static Material Ring { get; } = Painted(p => Inside(MathF.Abs(p.Length() - 0.84f), 0.08f));

    /// <summary>A square with soft corners: confetti.</summary>
    public static Material Square { get; } =
        Painted(p => Inside(Vector2.Max(Vector2.Abs(p) - new Vector2(0.7f), Vector2.Zero).Length(), 0.22f));

    /// <summary>A sprite of any picture.</summary>
    public static Material Of(Texture picture) =>
        new(Material.Unlit) { Texture = picture, Blend = BlendMode.Alpha, IsDoubleSided = true };

    /// <param name="opacityAt">Asked for points from (-1, -1) at the top left to (1, 1).</param>
    private static Material Painted(Func<Vector2, float> opacityAt) =>
        Of(new PixelTexture(Side, Side, uv => Color.White.WithAlpha(opacityAt(uv * 2 - Vector2.One))));

    private static float Inside(float distance, float limit) => Scalar.SmoothStep(limit + Edge, limit - Edge, distance);

    /// <summary>Folds the point into half of one arm, where the outline is a single line from tip to notch.</summary>
    private static float DistanceFromStar(Vector2 point)
    {
        const float HalfArm = MathF.Tau / 10;
        float angle = MathF.Abs(Scalar.Wrap(MathF.Atan2(point.X, -point.Y) + HalfArm, 2 * HalfArm) - HalfArm);
        var tip = new Vector2(0, 0.84f);
        Vector2 side = Polar(HalfArm, 0.42f) - tip;
        Vector2 fromTip = Polar(angle, point.Length()) - tip;
        bool isWithin = side.X * fromTip.Y < side.Y * fromTip.X;
        float along = Scalar.Clamp01(Vector2.Dot(fromTip, side) / side.LengthSquared());
        return isWithin ? 0 : Vector2.Distance(fromTip, side * along);
    }

    private static Vector2 Polar(float angle, float radius) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
}
