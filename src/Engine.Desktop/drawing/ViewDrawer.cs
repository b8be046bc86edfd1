namespace GlintDash.Engine.Desktop;

/// <summary>Draws views of the scene: all that a camera sees, or one object by itself.</summary>
internal sealed unsafe class ViewDrawer(MeshPass meshes, SkyPass sky, DrawTally tally)
{
    private static readonly Comparison<Candidate> NearestFirst = (a, b) => a.Depth.CompareTo(b.Depth);

    private readonly ShadowMap _shadows = new();
    private readonly List<Renderer> _found = [];

    // A renderer may have a portrait taken while it submits, so views can nest.
    private readonly Recycler<View> _views = new();

    /// <summary>With a subject, only that object is drawn, in the studio's light.</summary>
    /// <param name="isFrame">Whether this is the frame's own view, whose stages the tally times.</param>
    /// <param name="rows">The rows of the target to draw, if not all: the others keep what they held.</param>
    public void Draw(
        Camera camera, DrawTarget target, SceneObject? subject = null, bool isFrame = false,
        (int First, int End)? rows = null)
    {
        float aspect = (float)target.Width / target.Height;
        Matrix4x4 viewProjection = camera.View * camera.Projection(aspect);
        Transform pose = camera.Transform;
        Vector4 eye = camera.FlatHeight is null ? new Vector4(pose.Position, 1) : new Vector4(-pose.Forward, 0);
        View view = _views.Next();
        view.List.Begin(pose.Rotation);

        FrameUniforms frame;
        if (subject is null)
        {
            frame = new FrameUniforms(viewProjection, eye, Lighting.Current);
            GatherScene(view, camera, aspect, new Frustum(viewProjection));
            EndStage(FrameStage.Gathering, isFrame);
            int before = tally.Triangles;
            _shadows.Draw(meshes, view.List.Casters, ref frame);
            tally.ShadowTriangles += tally.Triangles - before;
            EndStage(FrameStage.Shadows, isFrame);
        }
        else
        {
            frame = FrameUniforms.InStudio(viewProjection, eye, pose.Rotation);
            GatherObject(view.List, subject);
        }

        view.List.End();
        target.Bind();
        RenderState.KeepToRows(rows, target.Width);
        target.Clear(camera.Background);
        meshes.Begin(frame);
        meshes.Draw(view.List.Opaque);
        sky.Draw(camera);
        EndStage(FrameStage.Opaque, isFrame);
        meshes.Draw(view.List.Blended, willBeFiltered: !target.IsSmooth);
        RenderState.KeepToRows(null, target.Width);
        EndStage(FrameStage.Blended, isFrame);
        _views.GiveBackLast();
    }

    /// <summary>Draws an object, seen along Z without perspective, over what a target already shows.</summary>
    public void DrawFlat(SceneObject root, in Matrix4x4 projection, float opacity, Rect clip, DrawTarget target)
    {
        DrawList list = _views.Next().List;
        list.Begin(Quaternion.Identity);
        GatherObject(list, root);
        list.End();

        var frame = FrameUniforms.InStudio(projection, -Vector4.UnitZ, Quaternion.Identity);
        frame.Opacity = new Vector4(opacity);
        target.Bind();
        DrawClipped(list, frame, clip);
        _views.GiveBackLast();
    }

    /// <summary>The box around all that an object shows, if it shows anything.</summary>
    public Bounds? Extent(SceneObject root)
    {
        Bounds? whole = null;
        foreach (Renderer renderer in RenderersOf(root))
        {
            whole = renderer.IsEnabled ? whole?.Union(renderer.Bounds) ?? renderer.Bounds : whole;
        }

        return whole;
    }

    private void EndStage(FrameStage stage, bool isFrame)
    {
        if (isFrame)
        {
            tally.EndStage(stage);
        }
    }

    private List<Renderer> RenderersOf(SceneObject root)
    {
        _found.Clear();
        return root.GetAllInChildren(includeInactive: false, _found);
    }

    private void GatherObject(DrawList list, SceneObject root)
    {
        foreach (Renderer renderer in RenderersOf(root))
        {
            if (renderer.IsEnabled)
            {
                list.Take(renderer, renderer.Bounds);
            }
        }
    }

    private void GatherScene(View view, Camera camera, float aspect, in Frustum sight)
    {
        view.Candidates.Clear();
        Bounds? scenery = null;
        Vector3 ahead = camera.Transform.Forward;
        foreach (Renderer renderer in RenderScene.Current.Renderers)
        {
            if ((camera.Layers >> renderer.Object.Layer & 1) != 0)
            {
                Bounds bounds = renderer.Bounds;
                bool isSeen = sight.Sees(bounds);
                view.Candidates.Add(new(renderer, bounds, isSeen, Vector3.Dot(bounds.Center, ahead)));
                scenery = isSeen ? scenery?.Union(bounds) ?? bounds : scenery;
            }
        }

        // The copies in a batch are drawn as they were taken: nearest first, a pixel hidden by one that is drawn
        // already is never shaded, which on a software renderer is most of its cost.
        view.Candidates.Sort(NearestFirst);

        _shadows.Window.Fit(camera, aspect, Lighting.Current, scenery ?? default);
        var sunSight = new Frustum(_shadows.Window.ViewProjection);
        bool hasShadows = Device.Current.Quality == GraphicsQuality.High;
        foreach ((Renderer renderer, Bounds bounds, bool isSeen, _) in view.Candidates)
        {
            bool mayCast = hasShadows && renderer.CastsShadow && sunSight.Sees(bounds);
            if (isSeen || mayCast)
            {
                view.List.Take(renderer, bounds, isSeen, mayCast);
            }
        }
    }

    private void DrawClipped(DrawList list, in FrameUniforms frame, Rect clip)
    {
        if (list.UsesDepth)
        {
            RenderState.ClearDepth();
        }

        (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        meshes.Begin(frame);
        meshes.Draw(list.Opaque, list.UsesDepth);
        meshes.Draw(list.Blended, list.UsesDepth);
        Gl.Disable(Gl.ScissorTest);
    }

    private sealed class View
    {
        public DrawList List { get; } = new();

        public List<Candidate> Candidates { get; } = [];
    }

    private readonly record struct Candidate(Renderer Renderer, Bounds Bounds, bool IsSeen, float Depth);
}
