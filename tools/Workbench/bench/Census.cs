using System.Globalization;
using GlintDash.Engine.Rendering;

namespace GlintDash.Workbench;

/// <summary>
/// Counts what the main camera sees, by kind of object: the triangles, the draws, those that also cast a shadow and
/// those blended over what lies behind. A kind is the name of the outermost object that is not a mere holder of
/// others, with any number in it dropped, so that the eight customers of a queue count as one kind.
/// </summary>
internal sealed class Census : IDrawList
{
    private const int KindsReported = 12;

    // An object with more children than this holds others rather than being one thing.
    private const int MostParts = 6;

    private readonly Dictionary<string, Counts> _byKind = [];
    private string _kind = "";
    private bool _castsShadow;

    public Quaternion ViewRotation { get; private set; }

    /// <summary>
    /// Reports NAME.seen.KIND_triangles, _draws and _casting_triangles for the kinds with the most triangles, and the
    /// blended and casting triangles of all.
    /// </summary>
    public static void Report(string name, Camera camera, float aspect)
    {
        var census = new Census { ViewRotation = camera.Transform.Rotation };
        var sight = new Frustum(camera.View * camera.Projection(aspect));
        foreach (Renderer renderer in RenderScene.Current.Renderers)
        {
            if ((camera.Layers >> renderer.Object.Layer & 1) != 0 && sight.Sees(renderer.Bounds))
            {
                (census._kind, census._castsShadow) = (KindOf(renderer.Object), renderer.CastsShadow);
                renderer.Submit(census);
            }
        }

        Counts all = default;
        foreach ((string kind, Counts counts) in census._byKind.OrderByDescending(pair => pair.Value.Triangles)
            .Take(KindsReported))
        {
            string prefix = $"{name}.seen.{kind}";
            Print($"{prefix}_triangles", counts.Triangles);
            Print($"{prefix}_draws", counts.Draws);
            Print($"{prefix}_casting_triangles", counts.CastingTriangles);
        }

        foreach (Counts counts in census._byKind.Values)
        {
            all = all.Plus(counts);
        }

        Print($"{name}.seen.kinds", census._byKind.Count);
        Print($"{name}.seen.blended_triangles", all.BlendedTriangles);
        Print($"{name}.seen.casting_triangles", all.CastingTriangles);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow)
    {
        int triangles = mesh.TriangleCount;
        bool blends = material.Blend != BlendMode.Opaque;
        Counts counts = _byKind.GetValueOrDefault(_kind);
        _byKind[_kind] = counts.Plus(new Counts(
            triangles, 1, _castsShadow && castsShadow && material.IsSolid ? triangles : 0, blends ? triangles : 0));
    }

    public void AddCaster(Mesh mesh, Material material, in Matrix4x4 placement)
    {
        Counts counts = _byKind.GetValueOrDefault(_kind);
        _byKind[_kind] = counts.Plus(new Counts(0, 0, _castsShadow && material.IsSolid ? mesh.TriangleCount : 0, 0));
    }

    public void AddCanvas(CanvasRenderer renderer) =>
        _byKind[_kind] = _byKind.GetValueOrDefault(_kind).Plus(new Counts(0, 1, 0, 0));

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    /// <summary>The name of the outermost ancestor that is not a holder of many others.</summary>
    private static string KindOf(SceneObject thing)
    {
        var path = new List<Transform>();
        for (Transform? at = thing.Transform; at is not null; at = at.Parent)
        {
            path.Add(at);
        }

        path.Reverse();
        Transform kind = path[^1];
        for (int i = 0; i < path.Count; i++)
        {
            if (path[i].ChildCount <= MostParts || i == path.Count - 1)
            {
                kind = path[i];
                break;
            }
        }

        string word = new([.. kind.Name.Where(char.IsLetter)]);
        return word.Length > 0 ? word.ToLowerInvariant() : "unnamed";
    }

    private readonly record struct Counts(int Triangles, int Draws, int CastingTriangles, int BlendedTriangles)
    {
        public Counts Plus(Counts other) => new(Triangles + other.Triangles, Draws + other.Draws,
            CastingTriangles + other.CastingTriangles, BlendedTriangles + other.BlendedTriangles);
    }
}
