namespace GlintDash.UI;

/// <summary>
/// A post-effect on a widget: after each paint, the widget's picture goes through a material. It ends with its widget.
/// </summary>
public class MatBlitFilter(int reqPaintingId = MatBlitFilterPaintingId.DisturbId, string? matPath = null) : IDisposable
{
    private Material? _tmpMat;
    private Material? _blitMaterial;
    private bool _invalidateMat;

    public event QorBluskDelegate.calleeTex2Void? OnRendered;

    public Widget? target { get; private set; }

    /// <summary>Room around the widget for an effect that spills over. Set it before the target.</summary>
    public int deltaExtend { get; set; }

    public bool IsInDevMode { get; private set; }

    public static RenderTexture GetTmpRT(int w, int h) => RenderTexture.Borrow(w, h);

    public void JoinDevMode() => IsInDevMode = true;

    /// <summary>Filters a widget with this kind of filter's own material.</summary>
    public void BlitTarget(Widget? target)
    {
        if (target is not null)
        {
            BlitTarget(target, matPath is null ? _tmpMat : Resources.Load<Material>(matPath));
        }
    }

    public void BlitTarget(Widget target, string pathMatInRes) =>
        BlitTarget(target, Resources.Load<Material>(pathMatInRes));

    public void BlitTarget(Widget target, Material? matTmp)
    {
        _tmpMat = matTmp;
        UpdateTarget(target);
    }

    public virtual void UpdateTarget(Widget objTgt)
    {
        LeaveTarget();
        target = objTgt;
        objTgt.Painting.Enter(reqPaintingId, Math.Max(deltaExtend, 0));
        objTgt.Painting.Painted += OnRenderImage;
        objTgt.Disposed += Dispose;
        _blitMaterial ??= _tmpMat?.Copy();
        InvalidateMat();
    }

    public void InvalidateMat() => _invalidateMat = true;

    public void ValidateMatInfo()
    {
        _invalidateMat = false;
        if (_blitMaterial is not null)
        {
            WriteProperties(_blitMaterial);
        }
    }

    public void Dispose()
    {
        DisposeFilter();
        OnRendered = null;
        LeaveTarget();
        _blitMaterial = null;
    }

    protected virtual void WriteProperties(Material material) { }

    protected virtual void DisposeFilter() { }

    /// <summary>Stores a setting that the material must hear of before the next blit.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateMat();
    }

    private void OnRenderImage(RenderTexture painted)
    {
        if (_invalidateMat)
        {
            ValidateMatInfo();
        }

        QorBluskBliter.BlitInPlace(painted, _blitMaterial);
        OnRendered?.Invoke(painted);
    }

    private void LeaveTarget()
    {
        if (target is not null)
        {
            target.Painting.Leave(reqPaintingId);
            target.Painting.Painted -= OnRenderImage;
            target.Disposed -= Dispose;
            target = null;
        }
    }
}

public static class QorBluskDelegate
{
    public delegate void calleeTex2Void(RenderTexture texture);
}
