namespace GlintDash.Content.Runner;

/// <summary>
/// One piece of a course. Things are placed in it by how far along, to the right and up they are; models are made
/// straight along Z, and it bends them.
/// </summary>
internal sealed class Stretch(SceneObject root, float length, Sway sway)
{
    private const float SampleSpacing = 2;

    /// <summary>A volume that nobody on the road, above it or in a net below it can miss.</summary>
    private static readonly Vector2 GateSize = new(12, 16);

    /// <summary>Stands at the start, facing the way, and is named for what the stretch is.</summary>
    public SceneObject Root => root;

    /// <summary>Measured over level ground.</summary>
    public float Length => length;

    /// <summary>A place in the root's space.</summary>
    public Vector3 At(float along, float side = 0, float up = 0)
    {
        float share = along / length;
        float height = sway.Rise * (sway.IsEven ? share : Scalar.SmoothStep(0, 1, share)) + up;
        if (sway.Bend == 0)
        {
            return new Vector3(side, height, along);
        }

        float radius = length / (sway.Bend * Scalar.ToRadians);
        (float sin, float cos) = MathF.SinCos(along / radius);
        return new Vector3(radius - (radius - side) * cos, height, (radius - side) * sin);
    }

    public Vector3 InWorld(float along, float side = 0, float up = 0) => root.Transform.ToWorld(At(along, side, up));

    /// <summary>The middle of the road from end to end, in the world.</summary>
    public IEnumerable<Vector3> CenterLine() => Samples().Select(along => InWorld(along));

    /// <summary>Distances from end to end, close enough together to follow a curve.</summary>
    public IEnumerable<float> Samples()
    {
        int steps = (int)MathF.Ceiling(length / SampleSpacing);
        return Enumerable.Range(0, steps + 1).Select(step => length * step / steps);
    }

    /// <summary>An empty object that faces along the road.</summary>
    public SceneObject Spot(string name, float along, float side = 0, float up = 0) =>
        root.Child(name, At(along, side, up), Vector3.Up * sway.Bend * along / length);

    /// <summary>Shows a surface that is walked on. It casts no shadow.</summary>
    public void Pave(Shape straight, Material? material = null) =>
        Show("Ground", straight, material).CastsShadow = false;

    public void Furnish(Shape straight) => Show("Furniture", straight, null);

    /// <summary>Puts a trigger right across the way.</summary>
    public T Gate<T>(float along, T trigger)
        where T : Component => Volume(along, Vector3.Zero, new Vector3(GateSize, 0.5f), trigger);

    /// <summary>
    /// Puts a trigger in a box that only runners meet, centred at an offset from the middle of the road.
    /// </summary>
    public T Volume<T>(float along, Vector3 offset, Vector3 size, T trigger)
        where T : Component
    {
        SceneObject volume = Spot(typeof(T).Name, along);
        volume.Add(new BoxCollider { Center = offset, Size = size, Layers = RaceLayers.Only(RaceLayers.Runners) });
        return volume.Add(trigger);
    }

    /// <summary>Holds a trigger that has no volume: another one hands runners to it.</summary>
    public T Held<T>(T trigger)
        where T : ZoomBuffTrigger => root.Child(typeof(T).Name).Add(trigger);

    /// <summary>A trigger that tells those who wear the part from those who do not.</summary>
    public ABZoomTrigger Choice(MergePartName part, ZoomBuffTrigger suited, ZoomBuffTrigger unsuited) =>
        new() { arrBestMatch = [part], bestTrigger = Held(suited), normalTrigger = Held(unsuited) };

    /// <summary>
    /// Makes the whole stretch a terrain, and sets everyone running at its end. A runner whom an obstacle has held
    /// finds itself in the terrain again.
    /// </summary>
    public void Terrain(MergePartName part, ZoomBuffTrigger suited, ZoomBuffTrigger unsuited, float margin = 0)
    {
        var size = new Vector3(GateSize, length - 2 * margin - 1);
        Volume(length / 2, Vector3.Zero, size, Choice(part, suited, unsuited));
        Gate(length - margin, Footing.At(Gait.Running.Buff()));
    }

    /// <summary>Makes those who cross the stretch throw up its ground.</summary>
    public void Sprays(Spray ground) => Volume(length / 2, Vector3.Zero, new Vector3(GateSize, length - 2), ground);

    private MeshRenderer Show(string name, Shape straight, Material? material) => root.Child(name)
        .Show(sway == default ? straight : straight.Warp(point => At(point.Z, point.X, point.Y)), material);
}

/// <summary>How a stretch leaves the straight and level: degrees to the right, and height gained.</summary>
/// <param name="IsEven">Rises at one slope, as stairs do, and not in a smooth hump.</param>
internal readonly record struct Sway(float Bend = 0, float Rise = 0, bool IsEven = false);
