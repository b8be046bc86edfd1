namespace GlintDash.Engine.Desktop;

/// <summary>
/// The stretch of the world that the shadow map covers, as the sun sees it. It keeps its size while it can and moves
/// by whole texels, so the edges of shadows stand still while the camera travels.
/// </summary>
internal sealed class ShadowWindow(int resolution)
{
    // Shadows fade out over the map's rim, which therefore has to lie outside the view.
    private const float RimAllowance = 1.1f;
    private const float Slack = 1.08f;
    private const float TightestUse = 0.75f;
    private const float CasterReach = 60;

    private Vector2 _size;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The longer side of one texel, in world units.</summary>
    public float TexelSize => Math.Max(_size.X, _size.Y) / resolution;

    /// <summary>
    /// Covers what the camera sees within the shadow distance and between the heights of the scenery.
    /// </summary>
    public void Fit(Camera camera, float aspect, Lighting lighting, in Bounds scenery)
    {
        Vector3 sun = lighting.SunDirection.Normalized;
        Vector3 up = MathF.Abs(sun.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, up);

        Span<Vector3> points = stackalloc Vector3[24];
        points = points[..OutlineView(camera, aspect, lighting.ShadowDistance, scenery.Grow(0.5f), points)];
        foreach (ref Vector3 point in points)
        {
            point = Vector3.Transform(point, view);
        }

        var needed = Bounds.Of(points);
        _size = new Vector2(Resize(_size.X, needed.Size.X), Resize(_size.Y, needed.Size.Y));
        Vector2 texel = _size / resolution;
        Vector2 corner = Vector2.Round(needed.Center.AsVector2() / texel) * texel - _size / 2;
        ViewProjection = view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            corner.X, corner.X + _size.X, corner.Y, corner.Y + _size.Y, needed.Min.Z - CasterReach, needed.Max.Z + 1);
    }

    private static float Resize(float present, float span)
    {
        float needed = Math.Max(span, 1) * RimAllowance;
        return needed <= present && needed >= present * TightestUse ? present : needed * Slack;
    }

    /// <summary>
    /// Writes the ends of the view's twelve edges, cut to the scenery's heights, and returns their number.
    /// </summary>
    private static int OutlineView(Camera camera, float aspect, float distance, in Bounds scenery, Span<Vector3> ends)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            float depth = (i & 4) == 0 ? camera.Near : Math.Min(distance, camera.Far);
            Vector2 offset = new Vector2(((i & 1) - 0.5f) * aspect, (i >> 1 & 1) - 0.5f) * camera.HeightAt(depth);
            corners[i] = camera.Transform.Position + camera.Transform.Rotation * new Vector3(offset, depth);
        }

        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            for (int axis = 1; axis <= 4; axis *= 2)
            {
                (Vector3 a, Vector3 b) = (corners[i], corners[i ^ axis]);
                float height = Math.Clamp(a.Y, scenery.Min.Y, scenery.Max.Y);
                if (height >= Math.Min(a.Y, b.Y) && height <= Math.Max(a.Y, b.Y))
                {
                    ends[count++] = height == a.Y ? a : Vector3.Lerp(a, b, (height - a.Y) / (b.Y - a.Y));
                }
            }
        }

        return count;
    }
}
