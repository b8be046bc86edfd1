/*
 * Draws the main texture and then each layer, in list order, into a render texture that takes the
 * main one's place on the renderer's material. InitMainTex must have found a material and texture
 * first, or blending does nothing. Nothing watches the list, so call BlendAllTex2Main after
 * changing it or a layer.
 */
namespace GlintDash.UI;

/// <summary>Lays textures over the main texture of its object's renderer, leaving that texture itself alone.</summary>
public sealed class QorMultiTexBlender : Component
{
    private Material? _matBase;
    private RenderTexture? _rtDummy;
    private Texture? _texMain;

    public List<QorBluskBlendLayer> lstLayers { get; } = [];

    public Material? matTmp { get; init; }

    public void InitMainTex()
    {
        if (_matBase is null && Get<Renderer>() is { } renderer)
        {
            renderer.Material = matTmp ?? renderer.Material;
            _matBase = renderer.OwnMaterial;
        }

        // The blender's own result must not be taken for the main texture, or layers would pile up
        // on it.
        if (_rtDummy is null || _matBase?.Texture != _rtDummy)
        {
            _texMain = _matBase?.Texture;
        }
    }

    public void ValidateOverlayInfo() => BlendAllTex2Main();

    public void BlendAllTex2Main()
    {
        if (_texMain is null || _matBase is null)
        {
            return;
        }

        // Comes before the count is checked, so that an empty list brings the plain main texture
        // back.
        Clean();
        if (lstLayers.Count == 0)
        {
            return;
        }

        _matBase.Texture = _rtDummy = new RenderTexture(_texMain.Width, _texMain.Height) { Repeats = _texMain.Repeats };
        World.Current.Platform.Graphics.Blit(_texMain, _rtDummy);
        foreach (QorBluskBlendLayer layer in lstLayers)
        {
            // A ratio of 0.5 with an alpha of 0.5 mixes at 0.25.
            QorBluskBliter.TexMixer(_rtDummy, layer.tex, layer.offset, layer.tilling, layer.ratio * layer.alpha);
        }
    }

    public void Clean()
    {
        _matBase?.Texture = _texMain;
        _rtDummy?.Release();
        _rtDummy = null;
    }

    protected override void OnCreate() => InitMainTex();

    protected override void OnDestroy()
    {
        Clean();
        _texMain = null;
    }
}
