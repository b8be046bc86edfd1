/*
 * Renders a mesh in software into a square bitmap. Project turns the vertices to the viewer and
 * fits them to the frame, DrawModel fills the samples with lit colours by depth, DrawOutline
 * paints around them, and Draw averages each two by two block into a pixel. The steps share the
 * sample array, where an alpha of 0 means untouched, so the model must come before its outline.
 * The array is not cleared between draws, so each picture takes a new canvas.
 */
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>Draws one <see cref="Portrait"/>, at twice its size so that the edges come out smooth.</summary>
internal sealed class PortraitCanvas(Portrait style, Mesh mesh, Bitmap? texture)
{
    /// <summary>
    /// In the viewer's space: from the upper left and the viewer's side, however the model is
    /// turned.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    private static readonly Color Shade = Color.Hex(0xB4B2E0);

    private readonly int _side = style.Size * 2;
    private readonly Color[] _samples = new Color[style.Size * style.Size * 4];
    /// <summary>
    /// The half turn brings the model's +Z side round to the viewer, who looks along +Z, so a
    /// smaller Z is nearer.
    /// </summary>
    private readonly Quaternion _view =
        Quaternion.FromAngles(-style.Pitch, 0, 0) * Quaternion.FromAngles(0, 180 + style.Yaw, 0);

    public Bitmap Draw()
    {
        DrawModel(Project());
        DrawOutline();
        var picture = new Bitmap(style.Size, style.Size);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            // The block's top left sample: at size 192, pixel 193 is row 1, column 1, so 2 * 384 +
            // 2 = 770.
            int at = i / style.Size * 2 * _side + i % style.Size * 2;
            Vector4 sum = _samples[at].Vector + _samples[at + 1].Vector
                + _samples[at + _side].Vector + _samples[at + _side + 1].Vector;
            // Dividing by the summed alpha keeps clear samples from darkening the colour; one
            // covered sample of four gives alpha 0.25. A wholly clear pixel skips the division.
            picture.Pixels[i] = (sum.W > 0 ? Color.From(sum / sum.W) : style.OutlineColor).WithAlpha(sum.W / 4).Packed;
        }

        return picture;
    }

    /// <summary>The vertices in samples from the top left, with their depth.</summary>
    private Vector3[] Project()
    {
        Vector3[] seen = Array.ConvertAll(mesh.Positions, position => _view * position);
        Bounds box = Bounds.Of(seen);
        // Leaves room for the outline on both sides and 3% more: by default the longer side spans
        // 0.926 of the frame.
        float scale = _side * (0.97f - 2 * style.OutlineWidth) / MathF.Max(box.Size.X, box.Size.Y);
        // Y is negated because rows run downward; Z is only shifted, as it just orders the
        // samples.
        return Array.ConvertAll(seen, p => (p - box.Center) * new Vector3(scale, -scale, 1) + new Vector3(_side / 2f));
    }

    private void DrawModel(Vector3[] points)
    {
        var depths = new float[_samples.Length];
        Array.Fill(depths, float.MaxValue);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            // Negating Y in Project reversed the winding, so faces towards the viewer have a
            // positive Z here; others are skipped.
            if (Geometry.FaceNormal(points[a], points[b], points[c]).Z <= 0)
            {
                continue;
            }

            Raster.Fill(
                points[a].AsVector2(), points[b].AsVector2(), points[c].AsVector2(), _side, _side, (at, share) =>
            {
                float depth = Raster.Mix(points[a], points[b], points[c], share).Z;
                // On equal depth the triangle drawn first stays.
                if (depth < depths[at])
                {
                    depths[at] = depth;
                    Vector3 normal = Raster.Mix(mesh.Normals[a], mesh.Normals[b], mesh.Normals[c], share);
                    _samples[at] = Light(style.Recolor(Surface(a, b, c, share)), _view * Geometry.Unit(normal));
                }
            });
        }
    }

    private Color Surface(int a, int b, int c, Vector3 share)
    {
        Color color = Color.From(
            mesh.Colors[a].Vector * share.X + mesh.Colors[b].Vector * share.Y + mesh.Colors[c].Vector * share.Z);
        // Plain weighting of the UVs is exact, since Project applies no perspective.
        return texture is null
            ? color
            : color * Sample(texture, mesh.UVs[a] * share.X + mesh.UVs[b] * share.Y + mesh.UVs[c] * share.Z);
    }

    private static Color Sample(Bitmap bitmap, Vector2 uv)
    {
        // Pixel centres lie at halves, hence the 0.5. The upper limit keeps the right neighbour
        // inside: at width 64, x stops at 62.999, so left is 62. The bitmap must be at least 2
        // pixels each way.
        float x = Math.Clamp(uv.X * bitmap.Width - 0.5f, 0, bitmap.Width - 1.001f);
        float y = Math.Clamp(uv.Y * bitmap.Height - 0.5f, 0, bitmap.Height - 1.001f);
        int left = (int)x, top = (int)y;
        return Color.Mix(
            Color.Mix(bitmap[left, top], bitmap[left + 1, top], x - left),
            Color.Mix(bitmap[left, top + 1], bitmap[left + 1, top + 1], x - left),
            y - top);
    }

    private static Color Light(Color color, Vector3 normal)
    {
        float facing = Vector3.Dot(normal, ToLight);
        // A narrow step between shade and light over a gentle slope: facing 0.1 gives 0.03, and
        // 0.35 gives 0.805.
        float lit = 0.7f * Scalar.SmoothStep(0.1f, 0.35f, facing) + 0.3f * Scalar.Clamp01(facing);
        return Color.Mix(color * Shade, color, lit).Lighter(0.18f * Scalar.SmoothStep(0.88f, 0.97f, facing))
            .WithAlpha(1);
    }

    /// <summary>Stamps a disc on every sample at the model's edge, under the model.</summary>
    private void DrawOutline()
    {
        // By default 0.022 * 384 is cut to 8 samples, or 4 pixels of the picture.
        int radius = (int)(style.OutlineWidth * _side);
        int[] disc = [.. from y in Enumerable.Range(-radius, 2 * radius + 1)
                         from x in Enumerable.Range(-radius, 2 * radius + 1)
                         where x * x + y * y <= radius * radius
                         select y * _side + x];
        // Listed in full before any stamping, or fresh outline would count as edge and spread. The
        // margin from Project keeps discs from wrapping into the next row.
        int[] edge = [.. Enumerable.Range(0, _samples.Length).Where(i =>
            !IsClear(i) && (IsClear(i - 1) || IsClear(i + 1) || IsClear(i - _side) || IsClear(i + _side)))];
        foreach (int centre in edge)
        {
            foreach (int offset in disc)
            {
                if (IsClear(centre + offset))
                {
                    _samples[centre + offset] = style.OutlineColor.WithAlpha(1);
                }
            }
        }
    }

    /// <summary>
    /// An index outside the array counts as not clear, so the outline is never written there.
    /// </summary>
    private bool IsClear(int index) => index >= 0 && index < _samples.Length && _samples[index].A == 0;
}
