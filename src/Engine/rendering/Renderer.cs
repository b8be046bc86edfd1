namespace GlintDash.Engine.Rendering;

/// <summary>
/// A component that has something to show. While it runs, each view that can see it asks it to submit.
/// </summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>The material it draws with, which others may share.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>A copy of the material for this renderer alone, made and put on when first asked for.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Recolours this one object, without a material of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A box in the world around all that it may draw.</summary>
    public abstract Bounds Bounds { get; }

    internal int Slot { get; set; }

    public abstract void Submit(IDrawList list);

    protected override void OnEnable() => RenderScene.Current.Add(this);

    protected override void OnDisable() => RenderScene.Current.Remove(this);
}
