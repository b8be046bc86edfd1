namespace GlintDash.Engine.Rendering;

/// <summary>
/// A view along its object's Z. Screen points are pixels from the bottom left, with the depth as their Z.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The layer that no camera shows unless told to: that of objects hosted in the UI.</summary>
    public const int HiddenLayer = 31;

    /// <summary>The first running camera, which fills the screen.</summary>
    public static Camera? Main => RenderScene.Current.Cameras is [Camera first, ..] ? first : null;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view has no perspective and spans this many units from bottom to top.</summary>
    public float? FlatHeight { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    /// <summary>What shows where nothing is drawn: the sky at the horizon.</summary>
    public Color Background { get; set; } = Color.Hex(0xBFE6FF);

    /// <summary>When set, the background shades into this colour overhead.</summary>
    public Color? Zenith { get; set; }

    /// <summary>One bit for each layer that it shows.</summary>
    public int Layers { get; set; } = ~(1 << HiddenLayer);

    /// <summary>Whether emission may outshine a fully lit surface.</summary>
    public bool HighDynamicRange { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Frustum Frustum => new(View * Projection(Screen.X / Screen.Y));

    private static Vector2 Screen => Device.Current.ScreenSize;

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection(float aspect) => FlatHeight is { } height
        ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.ToRadians, aspect, Near, Far);

    /// <summary>How many units the picture spans from bottom to top, this far in front of the camera.</summary>
    public float HeightAt(float depth) => FlatHeight ?? 2 * depth * MathF.Tan(FieldOfView * Scalar.ToRadians / 2);

    /// <summary>Half the picture's width and height, in units, this far in front of the camera.</summary>
    public Vector2 HalfFrameAt(float depth) => new Vector2(Screen.X / Screen.Y, 1) * (HeightAt(depth) / 2);

    /// <summary>
    /// Where a point lies in the picture: across and up from its middle (0) to its side and top edges (1 and -1 at
    /// the other two), and its depth in front of the camera, by which a caller tells a point too near or behind it.
    /// </summary>
    public Vector3 InFrame(Vector3 point)
    {
        Vector3 to = point - Transform.Position;
        float depth = Vector3.Dot(to, Transform.Forward);
        var along = new Vector2(Vector3.Dot(to, Transform.Right), Vector3.Dot(to, Transform.Up));
        return new Vector3(along / HalfFrameAt(depth), depth);
    }

    /// <summary>A point behind the camera has a negative depth and appears mirrored through the centre.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        float depth = seen.Z == 0 ? 1e-5f : seen.Z;
        return new Vector3(Screen / 2 + seen.AsVector2() / UnitsPerPixel(depth), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 offset = (point.AsVector2() - Screen / 2) * UnitsPerPixel(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(offset, point.Z);
    }

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);

    private float UnitsPerPixel(float depth) => HeightAt(depth) / Screen.Y;
}
