namespace GlintDash.Engine.Desktop;

/// <summary>Draws views of the scene: all that a camera sees, or one object by itself.</summary>
internal sealed unsafe class ViewDrawer(MeshPass meshes, SkyPass sky, DrawTally tally)
{
    private readonly ShadowMap _shadows = new();

    // A renderer may have a portrait taken while it submits, so views can nest.
    private readonly Recycler<View> _views = new();

    /// <summary>With a subject, only that object is drawn, in the studio's light.</summary>
    public void Draw(Camera camera, SmoothTarget target, SceneObject? subject = null)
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
            int before = tally.Triangles;
            _shadows.Draw(meshes, view.List.Casters, ref frame);
            tally.ShadowTriangles += tally.Triangles - before;
        }
        else
        {
            frame = FrameUniforms.InStudio(viewProjection, eye, pose.Rotation);
            GatherObject(view.List, subject.Transform);
        }

        view.List.End();
        target.Clear(camera.Background);
        meshes.Begin(frame);
        meshes.Draw(view.List.Opaque);
        sky.Draw(camera);
        meshes.Draw(view.List.Blended);
        _views.GiveBackLast();
    }

    /// <summary>Draws an object without perspective over what a target already shows.</summary>
    /// <param name="worldToPixels">Its Z is ignored.</param>
    public void DrawFlat(SceneObject root, in Matrix4x4 worldToPixels, float opacity, Rect clip, SmoothTarget target)
    {
        DrawList list = _views.Next().List;
        list.Begin(Quaternion.Identity);
        if (GatherObject(list, root.Transform) is { } bounds)
        {
            list.End();
            Bounds depths = bounds.Grow(1 + bounds.Size.Length());
            Matrix4x4 projection = worldToPixels * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                0, target.Width, target.Height, 0, depths.Min.Z, depths.Max.Z);
            var frame = FrameUniforms.InStudio(projection, -Vector4.UnitZ, Quaternion.Identity);
            frame.Opacity = new Vector4(opacity);
            frame.Time = Clock.RealTime;
            target.Bind();
            DrawClipped(list, frame, clip);
        }

        _views.GiveBackLast();
    }

    /// <summary>Returns the box around all that it found.</summary>
    private static Bounds? GatherObject(DrawList list, Transform root)
    {
        Bounds? whole = null;
        IReadOnlyList<Component> components = root.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsEnabled: true } renderer)
            {
                Bounds bounds = renderer.Bounds;
                list.Take(renderer, bounds);
                whole = whole?.Union(bounds) ?? bounds;
            }
        }

        foreach (Transform child in root.Children)
        {
            if (child.Object.IsActive && GatherObject(list, child) is { } bounds)
            {
                whole = whole?.Union(bounds) ?? bounds;
            }
        }

        return whole;
    }

    private void GatherScene(View view, Camera camera, float aspect, in Frustum sight)
    {
        view.Candidates.Clear();
        Bounds? scenery = null;
        foreach (Renderer renderer in RenderScene.Current.Renderers)
        {
            if ((camera.Layers >> renderer.Object.Layer & 1) != 0)
            {
                Bounds bounds = renderer.Bounds;
                bool isSeen = sight.Sees(bounds);
                view.Candidates.Add((renderer, bounds, isSeen));
                scenery = isSeen ? scenery?.Union(bounds) ?? bounds : scenery;
            }
        }

        _shadows.Window.Fit(camera, aspect, Lighting.Current, scenery ?? default);
        var sunSight = new Frustum(_shadows.Window.ViewProjection);
        foreach ((Renderer renderer, Bounds bounds, bool isSeen) in view.Candidates)
        {
            bool mayCast = renderer.CastsShadow && sunSight.Sees(bounds);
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

        public List<(Renderer Renderer, Bounds Bounds, bool IsSeen)> Candidates { get; } = [];
    }
}
