namespace GlintDash.Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface is drawn: a shader by name and the named values it reads. The colour on screen starts as vertex
/// colour x <see cref="Color"/> x <see cref="Texture"/> x the renderer's tint.
/// </summary>
public sealed class Material(string shader = Material.Toon)
{
    public const string Toon = "toon";
    public const string Unlit = "unlit";
    public const string Water = "water";
    public const string ColorName = "_Color";
    public const string TextureName = "_MainTex";

    private const string ScrollName = "_Scroll";
    private const string GlossName = "_Gloss";
    private const float UsualGloss = 0.25f;

    /// <summary>Toon shading of the vertex colours. Shared by most of the world: never change it.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public string Name { get; set; } = "";

    public string Shader { get; set; } = shader;

    public BlendMode Blend { get; set; }

    /// <summary>Unless set, only opaque surfaces hide what is drawn behind them later.</summary>
    public bool? WritesDepth { get; set; }

    /// <summary>Whether it hides what is behind it, and so also casts a shadow.</summary>
    public bool IsSolid => WritesDepth ?? Blend == BlendMode.Opaque;

    public bool IsDoubleSided { get; set; }

    /// <summary>Among blended surfaces a higher order is drawn later, whatever the distance.</summary>
    public int Order { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Dictionary<string, float> Numbers { get; private set; } = [];

    /// <summary>Vectors and colours.</summary>
    public Dictionary<string, Vector4> Vectors { get; private set; } = [];

    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    public Color Color
    {
        get => Color.From(Vectors.GetValueOrDefault(ColorName, Vector4.One));
        set => Set(ColorName, value);
    }

    /// <summary>Moves the texture's offset by this much in each second of game time.</summary>
    public Vector2 Scroll
    {
        get => Vectors.GetValueOrDefault(ScrollName).AsVector2();
        set => Set(ScrollName, value.AsVector4());
    }

    /// <summary>The strength of the toon shader's highlight: 0 is chalk, 1 is glass.</summary>
    public float Gloss
    {
        get => Numbers.GetValueOrDefault(GlossName, UsualGloss);
        set => Set(GlossName, value);
    }

    public Texture? Texture
    {
        get => Textures.GetValueOrDefault(TextureName);
        set => Set(TextureName, value);
    }

    public void Set(string name, float value) => Numbers[name] = value;

    public void Set(string name, Vector4 value) => Vectors[name] = value;

    public void Set(string name, Color value) => Vectors[name] = value.Vector;

    public void Set(string name, Texture? value) => Textures[name] = value;

    /// <summary>Tiles and shifts a texture other than the main one, for shaders that read its name + "_ST".</summary>
    public void Place(string textureName, Vector2 scale, Vector2 offset) =>
        Set(textureName + "_ST", new Vector4(scale, offset.X, offset.Y));

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Numbers = new(Numbers);
        copy.Vectors = new(Vectors);
        copy.Textures = new(Textures);
        return copy;
    }
}
