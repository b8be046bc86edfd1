/*
 * Keeps plain values on a component and offers the latest one created through a static property.
 */
namespace GlintDash.UI;

/// <summary>A developer's notepad of filter settings. No filter reads it.</summary>
public sealed class MatBlitDevCfg : Component
{
    public static MatBlitDevCfg? inst { get; private set; }

    public float dfTimeFactor { get; set; } = 0.1f;

    public float dfStrength { get; set; } = 0.008f;

    public float dfItv { get; set; } = 0.1f;

    public Vector2 amfTiling { get; set; } = Vector2.One;

    public Vector2 amfOffset { get; set; }

    public Texture? amfTex { get; set; }

    public bool amfReverse { get; set; }

    protected override void OnCreate() => inst = this;

    /// <summary>
    /// Only the current instance clears the property, so an older one destroyed late does not take
    /// away its successor.
    /// </summary>
    protected override void OnDestroy() => inst = inst == this ? null : inst;
}
