using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>
/// A widget's painting mode: while anyone asks for it, the widget is painted into a picture of its own, which
/// listeners may read and retouch before it is shown.
/// </summary>
public sealed class Painting
{
    private readonly Dictionary<int, float> _margins = [];
    private RenderTexture? _picture;

    internal Painting() => Develop = Retouch;

    /// <summary>Raised at each paint. The picture keeps its content until the next one.</summary>
    public event Action<RenderTexture>? Painted;

    public bool IsOn => _margins.Count > 0;

    /// <summary>How far the picture reaches beyond the widget's edges: the most that anyone asked for.</summary>
    public float Margin { get; private set; }

    internal Action<RenderTexture> Develop { get; }

    public void Enter(int requester, float margin = 0)
    {
        _margins[requester] = margin;
        Margin = _margins.Values.Max();
    }

    public void Leave(int requester)
    {
        _margins.Remove(requester);
        Margin = _margins.Values.DefaultIfEmpty().Max();
        if (!IsOn)
        {
            _picture?.Release();
            _picture = null;
        }
    }

    private void Retouch(RenderTexture layer)
    {
        RenderTexture picture = _picture = layer.CopyInto(_picture);
        Painted?.Invoke(picture);
        picture.CopyInto(layer);
    }
}
