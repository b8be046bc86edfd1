using GlintDash.Content;

namespace GlintDash.Workbench;

/// <summary>
/// A model sheet: each model is framed by itself on a pale floor, in the game's light, above its name.
/// </summary>
internal sealed class Gallery(Studio studio, int columns = 4, int cellSize = 320)
{
    // Each model is photographed far from the scene, where nothing else can get into its picture.
    private static readonly Vector3 Stage = new(0, 0, -500);

    private readonly List<(string Caption, Bitmap Picture)> _cells = [];

    /// <summary>At 0 the camera looks along +Z, as the game's do; at 180 it faces a model that faces +Z.</summary>
    public float Yaw { get; set; } = 150;

    public float Pitch { get; set; } = 20;

    /// <summary>The part of a model's bounds that fills the picture, for a close look at a detail.</summary>
    public Func<Bounds, Bounds> Frame { get; set; } = whole => whole;

    public void Add(string caption, Shape shape)
    {
        var model = new SceneObject(caption);
        model.Show(shape);
        Add(caption, model);
        model.DestroyNow();
    }

    public void Add(string caption, Texture picture) => _cells.Add((caption, studio.Window.Graphics.Read(picture)));

    /// <summary>Photographs the object as it is at this moment, and leaves it as it was.</summary>
    public void Add(string caption, SceneObject model)
    {
        Vector3 home = model.Transform.Position;
        model.Transform.Position = Stage;
        (Bounds bounds, int triangles) = Measure(model);
        SceneObject set = BuildSet(Frame(bounds));

        var picture = RenderTexture.Borrow(cellSize, cellSize);
        Vector3 sun = Lighting.Current.SunDirection;

        // The sun goes round with the camera, so that the side on show is the lit one.
        Lighting.Current.SunDirection = Quaternion.FromAngles(0, Yaw, 0) * sun;
        studio.Window.Graphics.Render(set.Require<Camera>(), picture);
        Lighting.Current.SunDirection = sun;
        Add($"{caption} ({triangles})", picture);
        picture.GiveBack();
        set.DestroyNow();
        model.Transform.Position = home;
    }

    /// <summary>Writes what was added to NAME.png, and starts a new page.</summary>
    public void Save(string name)
    {
        studio.Save(name, Pictures.Grid(_cells, columns));
        _cells.Clear();
    }

    private static (Bounds Bounds, int Triangles) Measure(SceneObject model)
    {
        List<Renderer> renderers = model.GetAllInChildren<Renderer>().FindAll(renderer => renderer.IsEnabled);
        List<MeshRenderer> meshes = [.. renderers.OfType<MeshRenderer>()];
        IEnumerable<Bounds> boxes = (meshes.Count > 0 ? meshes : renderers.AsEnumerable())
            .Select(renderer => renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned
                ? skinned.Pose().Bounds
                : renderer.Bounds);
        return (boxes.Aggregate((a, b) => a.Union(b)), meshes.Sum(renderer => renderer.Mesh.TriangleCount));
    }

    private SceneObject BuildSet(Bounds bounds)
    {
        float size = Math.Max(bounds.Size.Length(), 0.1f);
        var rotation = Quaternion.FromAngles(Pitch, Yaw, 0);
        var set = new SceneObject("Gallery");
        set.Transform.SetPose(bounds.Center - rotation * Vector3.UnitZ * size * 2.1f, rotation);
        set.Add(new Camera { FieldOfView = 25, Near = size / 2, Far = size * 4, Background = Palette.Ice });

        SceneObject floor = set.Child("Floor");
        floor.Transform.SetPose(bounds.Center with { Y = bounds.Min.Y - size / 500 }, Quaternion.Identity);
        floor.Show(Shapes.Disc(size * 0.9f, 48).Paint(Palette.Cream)).CastsShadow = false;
        return set;
    }
}
