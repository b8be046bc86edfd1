namespace GlintDash.Engine.Rendering;

/// <summary>
/// A flat drawing placed in the world. A canvas point (x, y) lies at the object's local (x, -y, 0), so a camera
/// looking along the object's Z reads it; the object's scale sets the size of a unit.
/// </summary>
public abstract class CanvasRenderer : Renderer
{
    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    /// <summary>Whether it turns to every viewer, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>The stretch of the canvas that it draws on.</summary>
    public abstract Rect Area { get; }

    public override Bounds Bounds
    {
        get
        {
            var local = new Bounds(new Vector3(Area.X, -Area.Max.Y, 0), new Vector3(Area.Max.X, -Area.Y, 0));
            if (!FacesCamera)
            {
                return local.Transformed(Transform.Matrix);
            }

            float reach = (Vector3.Max(Vector3.Abs(local.Min), Vector3.Abs(local.Max)) * Transform.Scale).Length();
            return Bounds.Around(Transform.Position, new Vector3(2 * reach));
        }
    }

    /// <summary>From its local space to the world, for a viewer who is turned this way.</summary>
    public Matrix4x4 PlacementFor(Quaternion viewRotation) =>
        FacesCamera ? Matrix4x4.FromPose(Transform.Position, viewRotation, Transform.Scale) : Transform.Matrix;

    public abstract void Draw(ICanvas canvas);

    public override void Submit(IDrawList list) => list.AddCanvas(this);
}
