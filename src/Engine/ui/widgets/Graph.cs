using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>A coloured, perhaps rounded, rectangle. Without a colour it marks a place or hosts a 3D object.</summary>
public sealed class Graph : Widget
{
    private (float Corner, float Outline) _artShape;
    private Art? _face;
    private Art? _rim;

    public Color Color { get; set; }

    /// <summary>When set, the colour shades into this one toward the bottom.</summary>
    public Color? BottomColor { get; set; }

    public float Corner { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>
    /// A 3D object shown here and nowhere else. One of its units is one UI unit, and the world's origin lies at the
    /// graph's centre. It outlives scene loads, and is destroyed when it is replaced or the graph is disposed.
    /// </summary>
    public SceneObject? Hosted
    {
        get;
        set
        {
            if (field != value && field.IsAlive())
            {
                field.Destroy();
            }

            field = value;
            if (value is not null)
            {
                value.Transform.SetParent(null, keepWorldPose: false);
                value.IsKeptAcrossScenes = true;
                HideFromCameras(value);
            }
        }
    }

    /// <summary>Where a point of the root lies in the hosted object's world.</summary>
    public Vector3 RootToHosted(Vector2 point) => new((RootToLocal(point) - Size / 2) * new Vector2(1, -1), 0);

    public override void Dispose()
    {
        Hosted = null;
        base.Dispose();
    }

    private protected override void Advance(float seconds)
    {
        // Parts may have been added to it since the last frame.
        if (Hosted.IsAlive())
        {
            HideFromCameras(Hosted);
        }
    }

    private protected override void Paint(in Pen pen)
    {
        if (Corner > 0 || Outline > 0)
        {
            PaintRounded(pen);
        }
        else if (Color.A > 0 || BottomColor is not null)
        {
            pen.Shaded(Color, BottomColor ?? Color, Height).Slices(null, new Rect(default, Size));
        }

        if (Hosted is { IsDestroyed: false, IsActiveInScene: true })
        {
            pen.Object(Hosted, Size / 2);
        }
    }

    private static void HideFromCameras(SceneObject sceneObject)
    {
        sceneObject.Layer = Camera.HiddenLayer;
        foreach (Transform child in sceneObject.Transform.Children)
        {
            HideFromCameras(child.Object);
        }
    }

    private void PaintRounded(in Pen pen)
    {
        (float Corner, float Outline) shape = (MathF.Round(Math.Min(Corner, Math.Min(Width, Height) / 2)), Outline);
        if (_face is null || shape != _artShape)
        {
            _artShape = shape;
            _face = ArtCache.Current.RoundedBox(shape.Corner, 0);
            _rim = Outline > 0 ? ArtCache.Current.RoundedBox(shape.Corner, Outline) : null;
        }

        _face.Draw(pen.Shaded(Color, BottomColor ?? Color, Height), new Rect(default, Size));
        _rim?.Draw(pen.Shaded(OutlineColor, OutlineColor, Height), new Rect(default, Size));
    }
}
