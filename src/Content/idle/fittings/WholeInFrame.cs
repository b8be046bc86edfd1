namespace GlintDash.Content.Idle;

/// <summary>
/// Marks what the factory's camera frames whole: machines, tables, pads, mats and parked vehicles. Each marks only
/// its footprint, centred under it; the camera's mark reads the marks of what is shown (see <see cref="Framing"/>).
/// </summary>
internal static class WholeInFrame
{
    public static void KeepWhole(this SceneObject thing, float width, float depth, float height) =>
        thing.Child("Framed").Add(new FrameMark { _width = width, _depth = depth, _height = height });

    public static void KeepWhole(this SceneObject thing, Plot plot, float height) =>
        thing.KeepWhole(plot.Width, plot.Depth, height);
}

/// <summary>A footprint that the picture keeps whole while its object is shown.</summary>
internal sealed class FrameMark : Component
{
    internal float _width;
    internal float _depth;
    internal float _height;

    public bool IsShown => this.IsAlive() && Object.IsActiveInScene;

    public Framed Footprint
    {
        get
        {
            Vector3 at = Transform.Position;
            return new Framed(new Plot(at.X, at.Z, _width, _depth), _height);
        }
    }
}
