namespace GlintDash.Content.Runner;

/// <summary>
/// The race's own particle sprites. Each is shaded as if lit from the upper left, as the world is, so that a puff or
/// a drop looks round rather than cut out of paper; the particle's colour tints it all.
/// </summary>
internal static class RaceSprites
{
    private const int Side = 64;
    private const float Edge = 3f / Side;

    /// <summary>Where the grains of a powder puff lie, and their radii.</summary>
    private static readonly Vector3[] Grains =
    [
        new(-0.05f, -0.08f, 0.42f), new(-0.46f, 0.12f, 0.26f), new(0.42f, 0.2f, 0.3f), new(0.1f, -0.55f, 0.22f),
        new(-0.3f, 0.52f, 0.2f), new(0.36f, -0.36f, 0.16f), new(0.18f, 0.6f, 0.14f), new(-0.62f, -0.34f, 0.12f),
    ];

    /// <summary>
    /// A soft cloud of dust or snow: three lobes that melt into the air at their edges, thickest and lightest in
    /// the middle, with no hard rim to make a ball of it.
    /// </summary>
    public static Material Puff { get; } = Painted(p =>
    {
        float lumps = MathF.Min(MathF.Min(
                Vector2.Distance(p, new(-0.3f, 0.1f)) - 0.42f, Vector2.Distance(p, new(0.3f, 0.14f)) - 0.4f),
            Vector2.Distance(p, new(0, -0.22f)) - 0.46f);
        float body = Scalar.SmoothStep(0.42f, -0.3f, lumps);
        float shade = 0.9f + 0.1f * Scalar.SmoothStep(0.9f, -0.6f, p.X * 0.45f + p.Y);
        return (0.9f * body * MathF.Sqrt(body), shade);
    });

    /// <summary>
    /// A clear drop of water: see-through in the middle, brighter round its rim, with a white glint near its top.
    /// </summary>
    public static Material Bead { get; } = Painted(p =>
    {
        float reach = p.Length();
        float glint = Scalar.SmoothStep(0.26f, 0.08f, Vector2.Distance(p, new(-0.3f, -0.35f)));
        float rim = Scalar.SmoothStep(0.45f, 0.85f, reach);
        float opacity = Inside(reach, 0.88f) * MathF.Max(0.45f + 0.45f * rim, glint);
        return (opacity, MathF.Min(0.94f + 0.06f * rim + glint, 1));
    });

    /// <summary>
    /// Powdery snow kicked up: a loose cluster of soft grains round a faint haze, so that it reads as flakes and
    /// powder rather than a drop or a bubble.
    /// </summary>
    public static Material Powder { get; } = Painted(p =>
    {
        float haze = 0.5f * Scalar.SmoothStep(1, 0.15f, p.Length());
        float grains = 0;
        foreach (Vector3 grain in Grains)
        {
            float reach = Vector2.Distance(p, new Vector2(grain.X, grain.Y));
            grains = MathF.Max(grains, Scalar.SmoothStep(grain.Z, grain.Z * 0.2f, reach));
        }

        float shade = 0.93f + 0.07f * Scalar.SmoothStep(0.8f, -0.8f, p.X * 0.5f + p.Y);
        return (MathF.Max(haze, grains), shade);
    });

    /// <summary>
    /// A clod of wet earth: an irregular solid lump with a dark underside and a wet shine at its top left, which
    /// no light shows through.
    /// </summary>
    public static Material Clod { get; } = Painted(p =>
    {
        float angle = MathF.Atan2(p.Y, p.X);
        float edge = 0.72f + 0.1f * MathF.Sin(3 * angle + 0.6f) + 0.06f * MathF.Sin(5 * angle + 2.1f);
        float body = Inside(p.Length(), edge);
        float shade = 0.62f + 0.38f * Scalar.SmoothStep(0.7f, -0.7f, p.X * 0.45f + p.Y);
        float shine = 0.5f * Scalar.SmoothStep(0.2f, 0.04f, Vector2.Distance(p, new(-0.28f, -0.36f)));
        return (body, MathF.Min(shade + shine, 1));
    });

    /// <summary>A four-pointed twinkle in a soft glow, brightest at its heart.</summary>
    public static Material Glint { get; } = Painted(p =>
    {
        float star = Inside(MathF.Pow(MathF.Abs(p.X), 0.55f) + MathF.Pow(MathF.Abs(p.Y), 0.55f), 0.95f);
        float glow = 0.45f * Scalar.SmoothStep(0.75f, 0, p.Length());
        float heart = Scalar.SmoothStep(0.45f, 0.05f, p.Length());
        return (MathF.Max(star, glow), 0.8f + 0.2f * heart);
    });

    /// <param name="paint">Gives opacity and lightness for points from (-1, -1) at the top left to (1, 1).</param>
    private static Material Painted(Func<Vector2, (float Opacity, float Light)> paint) =>
        Sprites.Of(new PixelTexture(Side, Side, uv =>
        {
            (float opacity, float light) = paint(uv * 2 - Vector2.One);
            return new Color(light, light, light, opacity);
        }));

    private static float Inside(float distance, float limit) => Scalar.SmoothStep(limit + Edge, limit - Edge, distance);
}
