namespace GlintDash.Engine.Modelling;

/// <summary>The colour of a surface at a point, given which way it faces there.</summary>
public delegate Color Pattern(Vector3 position, Vector3 normal);

/// <summary>A patch as it stood when it was coated. Copies made of it later share its tile of the atlas.</summary>
internal sealed class Chart(Patch surface, Pattern[] variants)
{
    /// <summary>Each variant is one colour all over, so the smallest tile will do.</summary>
    public bool IsPlain { get; init; }

    /// <summary>How long the surface is along its U and its V direction.</summary>
    public Vector2 Extent()
    {
        Vector2 total = default;
        float weight = 0;
        for (int i = 0; i < surface.Indices.Length; i += 3)
        {
            Vertex a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position;
            Vector2 abUV = b.UV - a.UV, acUV = c.UV - a.UV;
            total += new Vector2(((ab * acUV.Y) - (ac * abUV.Y)).Length(), ((ac * abUV.X) - (ab * acUV.X)).Length());
            weight += MathF.Abs(Geometry.Cross(abUV, acUV));
        }

        return weight > 0 ? total / weight : default;
    }

    /// <summary>Paints a tile of texels; those that no triangle covers, the margin too, copy a neighbour.</summary>
    public Color[] Paint(int variant, int width, int height, int margin)
    {
        Pattern pattern = variants[Math.Min(variant, variants.Length - 1)];
        var texels = new Color[width * height];
        var painted = new bool[texels.Length];
        var scale = new Vector2(width - (2 * margin), height - (2 * margin));
        for (int i = 0; i < surface.Indices.Length; i += 3)
        {
            Vertex a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            Raster.Fill(Place(a), Place(b), Place(c), width, height, (index, share) =>
            {
                Vector3 position = Raster.Mix(a.Position, b.Position, c.Position, share);
                texels[index] = pattern(position, Geometry.Unit(Raster.Mix(a.Normal, b.Normal, c.Normal, share)));
                painted[index] = true;
            });
        }

        Raster.Bleed(texels, painted, width);
        return texels;

        Vector2 Place(Vertex vertex) => new Vector2(margin) + (vertex.UV * scale);
    }

    private Vertex Corner(int index) => surface.Vertices[surface.Indices[index]];
}
