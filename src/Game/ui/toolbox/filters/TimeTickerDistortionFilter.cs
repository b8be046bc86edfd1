/*
 * A timer moves RunningOffset on, which marks the material as stale, so that the next paint writes
 * the new offset and the picture bends anew. The timer starts once there is a target and is
 * cancelled when the filter is disposed of.
 */
namespace GlintDash.UI;

/// <summary>Bends a widget a little differently at each tick, like a drawing redone by hand for every frame.</summary>
public sealed class TimeTickerDistortionFilter()
    : MatBlitFilter(MatBlitFilterPaintingId.DisturbId, QorMatFilterPath.DISTORTER_MAT)
{
    public float DistorRatio { get; set => Change(ref field, value); } = 1;

    public float timeSpan { get; set => Change(ref field, value); } = 0.05f;

    public float strength { get; set => Change(ref field, value); } = 0.005f;

    public Vector2 RunningOffset { get; private set => Change(ref field, value); }

    public float itvTicker
    {
        get;
        set
        {
            // Setting the same interval again leaves the running timer alone.
            if (field != value)
            {
                field = value;
                RestartTicker();
            }
        }
    } = 0.333f;

    public override void UpdateTarget(Widget objTgt)
    {
        // The base call sets the target, without which RestartTicker does nothing.
        base.UpdateTarget(objTgt);
        RestartTicker();
    }

    protected override void WriteProperties(Material material)
    {
        // Reads the widget's present size, so a target is needed. A resize alone does not mark the
        // material, but the next tick does.
        QorTexSTUtils.CalClampTexFillSTParams(
            target!.Size, QorTexSTUtils.SIZE_QOR_TEX * DistorRatio, FillType.None, Alignment.Centre, Alignment.Centre,
            out _, out Vector2 offset, out Vector2 tiling);
        material.Place("_AlphaTex", tiling, offset);
        material.Set("_DistortOffset", new Vector4(RunningOffset, 0, 0));
        material.Set("_DistortStrength", strength);
    }

    protected override void DisposeFilter() => UITimers.Cancel(OnTicker);

    private void RestartTicker()
    {
        if (target is not null)
        {
            UITimers.Every(itvTicker, OnTicker);
        }
    }

    /// <summary>
    /// With the defaults, three ticks, about one second, add 0.15 on both axes.
    /// </summary>
    private void OnTicker() => RunningOffset += new Vector2(timeSpan);
}
