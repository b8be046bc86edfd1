namespace GlintDash.Content.Runner;

/// <summary>
/// The look of a door: an arched frame with lamps, a glowing pane and a large picture of the part that it gives.
/// </summary>
internal static class DoorGate
{
    private const float Height = 4.7f;
    private const float Post = Road.HalfWidth / 2 - 0.24f;
    private const float Shoulder = Height - 1.1f;

    /// <summary>
    /// As wide as the opening allows, its rims tucked in behind the posts, so that the animal can be named from far
    /// down the road.
    /// </summary>
    private const float BackingRadius = 1.62f;

    private const float PictureSize = 3.75f;

    /// <summary>A little above the middle, clear of the heads of the runners in front.</summary>
    private const float PictureHeight = Height / 2 + 0.15f;

    private static readonly Outline Opening =
        Outline.Of((-Post, 0), (-Post, Height), (Post, Height), (Post, 0)).Rounded(1.1f, 4, closed: false);

    private static readonly Mesh Frame =
        (Shapes.Tube([.. Opening.Points.Select(point => new Vector4(point, 0, 0.24f))], 6, 1)
            + Shapes.Box(0.6f, 0.5f, 0.8f, 0.14f).StandOn().Move(Post, 0, 0).Mirrored()).ToMesh("DoorFrame");

    private static readonly Mesh Lamps =
        (Shapes.Dome(0.11f, 0.1f, 0.11f, 6).Turn(-90, 0, 0).Move(Post, 1, -0.2f).Repeat(4, 0, (Shoulder - 1) / 3, 0)
            .Mirrored()
            + Shapes.Extrude(Outline.Star(0.5f, 0.26f), 0.56f, 0.05f).Move(0, Height + 0.05f, 0).Paint(Palette.Gold))
                .ToMesh("DoorLamps");

    private static readonly Mesh Padlock =
        (Shapes.Box(1.1f, 0.9f, 0.4f, 0.14f).Paint(Palette.Gold)
            + Shapes.Torus(0.34f, 0.1f, 8, 5, 180).Turn(-90, 0, 0).Move(0, 0.45f, 0).Paint(Palette.Steel)
            + Shapes.Box(0.16f, 0.4f, 0.44f, 0).Paint(Palette.Ink)).Move(0, Height - 0.2f, -0.3f).ToMesh("Padlock");

    private static readonly Mesh Pane = Shapes.Flat(Opening)
        .Paint(Palette.Cyan.Lighter(0.2f).WithAlpha(0.8f), Palette.White.WithAlpha(0.7f)).ToMesh("DoorPane");

    /// <summary>
    /// A bright sticker behind the picture, so that the part stands out against the glass, the sky and the road
    /// seen through it.
    /// </summary>
    private static readonly Mesh Backing =
        (Shapes.Flat(Outline.Circle(BackingRadius + 0.22f, 24)).Move(0, 0, 0.02f).Paint(Palette.Ink)
            + Shapes.Flat(Outline.Circle(BackingRadius + 0.14f, 24)).Paint(Palette.Gold)
            + Shapes.Flat(Outline.Circle(BackingRadius, 24)).Move(0, 0, -0.02f)
                .Paint(Palette.White, Palette.Cream.Lighter(0.3f)))
            .Move(0, PictureHeight, -0.1f).ToMesh("DoorBacking");

    private static readonly Material Glow = new(Material.Unlit) { Blend = BlendMode.Alpha };
    private static readonly Material Sticker = new(Material.Unlit);
    private static readonly Material Picture = new(Material.Unlit) { Blend = BlendMode.Alpha, Order = 1 };

    public static FrankensteinPartDoor Furnish(SceneObject door)
    {
        SceneObject outlook = door.Child("Outlook");

        // A door left a stride behind would fill the frame round the player: the one he took, and its twin.
        outlook.Add<PropClearance>();
        Renderer frame = outlook.Add(new MeshRenderer(Frame));
        SceneObject icon = outlook.Child("Icon", new Vector3(0, PictureHeight, -0.15f));
        icon.Transform.LocalScale = new Vector3(PictureSize);
        Piece(outlook, Backing, Sticker);
        return door.Add(new FrankensteinPartDoor
        {
            _objDoorOutlook = outlook,
            _arrBorders = [frame],
            _innr = Piece(outlook, Pane, Glow),

            _iconRender = icon.Add(new MeshRenderer(Mesh.Quad) { Material = Picture, CastsShadow = false }),
            _unlockModel = Piece(outlook, Lamps, Material.Default).Object,
            _lockModel = Piece(outlook, Padlock, Material.Default).Object,
            _arrHideAfterPass = [outlook],
        });
    }

    private static MeshRenderer Piece(SceneObject outlook, Mesh model, Material material) =>
        outlook.Child(model.Name).Add(new MeshRenderer(model) { Material = material, CastsShadow = false });
}
