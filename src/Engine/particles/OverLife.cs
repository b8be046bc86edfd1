namespace GlintDash.Engine.Particles;

/// <summary>Ready-made curves for a particle's size or opacity, from birth (0) to the end of its life (1).</summary>
public static class OverLife
{
    /// <summary>Holds, then dwindles to nothing.</summary>
    public static Curve Fade { get; } = Curve.Smooth((0.5f, 1), (1, 0));

    /// <summary>Springs from nothing, holds, then dwindles to nothing.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0), (0.15f, 1), (0.6f, 1), (1, 0));

    /// <summary>Swells quickly at first and ever more slowly, as smoke and ripples do.</summary>
    public static Curve Swell { get; } = Curve.Linear((0, 0.25f), (0.15f, 0.55f), (0.45f, 0.85f), (1, 1));
}
