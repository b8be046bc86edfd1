/*
 * Setting either value only marks the material as stale; WriteProperties hands both over at the
 * next paint, so several changes between two paints cost one write.
 */
namespace GlintDash.UI;

/// <summary>Makes a widget shimmer as if seen through hot air.</summary>
public sealed class DisturbFilter() : MatBlitFilter(MatBlitFilterPaintingId.DisturbId, QorMatFilterPath.DISTRUB_MAT)
{
    public float timeFactor { get; set => Change(ref field, value); } = 0.1f;

    public float strength { get; set => Change(ref field, value); } = 0.008f;

    protected override void WriteProperties(Material material)
    {
        material.Set("_DistortTimeFactor", timeFactor);
        material.Set("_DistortStrength", strength);
    }
}
