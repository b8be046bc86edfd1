namespace GlintDash.Content.Runner;

/// <summary>The look of a door: a frame, a glowing pane and a large picture of the part that it gives.</summary>
internal static class DoorGate
{
    private const float Height = 4.2f;
    private const float Post = Road.HalfWidth / 2 - 0.2f;

    private static readonly Mesh Frame =
        (Shapes.Box(0.36f, Height, 0.4f, 0.12f).StandOn().Move(Post, 0, 0).Mirrored()
            + Shapes.Box(2 * Post + 0.36f, 0.5f, 0.46f, 0.16f).Move(0, Height, 0)).ToMesh("DoorFrame");

    private static readonly Material Glow =
        new(Material.Unlit) { Color = Palette.White.WithAlpha(0.45f), Blend = BlendMode.Alpha };

    private static readonly Material Picture = new(Material.Unlit) { Blend = BlendMode.Alpha, Order = 1 };

    public static FrankensteinPartDoor Furnish(SceneObject door)
    {
        SceneObject outlook = door.Child("Outlook");
        Renderer frame = outlook.Add(new MeshRenderer(Frame));
        Renderer pane = Quad(outlook, "Pane", new Vector3(2 * Post, Height, 1), 0, Glow);
        Renderer icon = Quad(outlook, "Icon", new Vector3(3.2f), -0.1f, Picture);
        return door.Add(new FrankensteinPartDoor
        {
            _objDoorOutlook = outlook,
            _arrBorders = [frame],
            _innr = pane,
            _iconRender = icon,
            _arrHideAfterPass = [outlook],
        });
    }

    private static MeshRenderer Quad(SceneObject outlook, string name, Vector3 size, float depth, Material material)
    {
        SceneObject quad = outlook.Child(name, new Vector3(0, Height / 2, depth));
        quad.Transform.LocalScale = size;
        return quad.Add(new MeshRenderer(Mesh.Quad) { Material = material, CastsShadow = false });
    }
}
