namespace GlintDash.Content.Creature;

/// <summary>
/// All that is made from one part's design: its mesh, materials, template and icons, each when first needed.
/// </summary>
internal sealed class PartKit(PartDesign design)
{
    public const int PlainCoat = 0;
    public const int SkinCoat = 1;

    /// <summary>The blend shapes of every part: drawn into the body, and blown up.</summary>
    public const int ShrivelShape = 0;
    public const int PuffShape = 1;

    private const float HatTilt = -9;

    /// <summary>For a body seen from the factory's camera, some fifty pixels tall.</summary>
    private const float DistantDetail = 0.3f;

    /// <summary>For the shadow a runner casts, which shows no facets.</summary>
    private const float ShadowDetail = 0.5f;

    /// <summary>A runner's lit edge, bright enough to part him from cacti, haze and walls behind.</summary>
    private const float RunnerRim = 2.4f;

    /// <summary>Thick enough that a door's picture still reads as a sticker across the road.</summary>
    private const float BoldOutline = 0.034f;

    private readonly Dictionary<int, Material> _materials = [];

    public MergePartName Name => design.Name;

    public MergePartType Type => design.Type;

    public Mesh Mesh => field ??= BuildMesh(Atlas.Shape);

    /// <summary>The same part with fewer sides, for a body only ever seen from afar, in the same coats.</summary>
    public Mesh DistantMesh => field ??= SimplerMesh(DistantDetail);

    /// <summary>The same part with fewer sides again, for the shadow that the full mesh would cast.</summary>
    public Mesh ShadowMesh => field ??= SimplerMesh(ShadowDetail);

    public Template Template => field ??= TemplateIn(PlainCoat);

    public PixelTexture Icon => field ??= Picture(design.Icon with { OutlineWidth = BoldOutline }, PlainCoat);

    public PixelTexture SkinIcon => field ??= Picture(design.Icon with { Size = 320 }, SkinCoat);

    public PixelTexture LockedIcon =>
        field ??= Picture(design.Icon with { OutlineWidth = BoldOutline, Recolor = Faded }, PlainCoat);

    /// <summary>The picture on a door, with a badge that says which place on the body the part takes.</summary>
    public PixelTexture DoorIcon => field ??= Badged(design.Icon with { OutlineWidth = BoldOutline }, color => color);

    public PixelTexture LockedDoorIcon =>
        field ??= Badged(design.Icon with { OutlineWidth = BoldOutline, Recolor = Faded }, Faded);

    private Atlas Atlas => field ??= new Atlas(design.Model(), design.TexelsPerUnit);

    private Skeleton Bones => field ??= design.Skeleton.Only(Atlas.Shape.Bones);

    public Material MaterialIn(int coat)
    {
        if (!_materials.TryGetValue(coat, out Material? material))
        {
            PixelTexture texture = Atlas.Texture(coat).PaintAhead();
            _materials[coat] = material = new Material { Name = $"{Name} {coat}", Texture = texture };
            material.Set("_Rim", RunnerRim);
        }

        return material;
    }

    public Template TemplateIn(int coat, bool isDistant = false) => new(Name.ToString(), part =>
    {
        PartBase component = design.Motion is null ? new PartBase() : new AnmPartBase();
        component.typePart = design.Type;
        component.slotExclusive = design.ExclusiveSlot;
        part.Add(component);

        SceneObject model = part.Child("Model");
        SkinnedMeshRenderer renderer = model.Show(isDistant ? DistantMesh : Mesh, Bones);
        renderer.Material = MaterialIn(coat);
        renderer.ShadowMesh = isDistant ? null : ShadowMesh;
        if (design.Motion is not null)
        {
            model.Add(new Animator(design.Motion));
            model.Add<BodyPartAnm>();
        }

        if (design.HatSeat is var (position, scale))
        {
            SceneObject head = renderer.Bones[Bones.IndexOf(design.HatBone)].Object;
            head.Child(HatJoint.HAT_NAME, position - Bones.PositionOf(design.HatBone), new Vector3(HatTilt, 0, 0))
                .Transform.LocalScale = new Vector3(scale);
        }
    });

    /// <summary>
    /// Drained toward a cool grey, keeping enough of each colour and all of its light and shade that a locked
    /// part is still known by its markings.
    /// </summary>
    private static Color Faded(Color color)
    {
        float light = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return Color.Mix(color, Color.Mix(Palette.Slate, Palette.Steel, light), 0.62f);
    }

    /// <summary>The part with a share of the sides to each round primitive, fitted into the same textures.</summary>
    private Mesh SimplerMesh(float detail) => BuildMesh(Atlas.Fit(Shapes.Simpler(detail, design.Model)));

    private Mesh BuildMesh(Shape shape)
    {
        Mesh mesh = shape.ToMesh(Name.ToString(), Bones);
        Vector3 heart = Rig.Trunk.PositionOf(Rig.Chest);
        mesh.BlendShapes =
        [
            new BlendShape("Shrivel", Array.ConvertAll(mesh.Positions, position => (heart - position) * 0.9f)),
            new BlendShape("Puff", Array.ConvertAll(mesh.Normals, normal => normal * 0.06f)),
        ];
        return mesh;
    }

    private PixelTexture Picture(Portrait style, int coat) => new(style.Size, style.Size, () => Draw(style, coat));

    private PixelTexture Badged(Portrait style, Func<Color, Color> recolor) => new(style.Size, style.Size, () =>
        PartBadge.Stamp(Draw(style with { Size = PartBadge.AnimalSide(style.Size) }, PlainCoat), style.Size, design.Type,
            recolor));

    private Bitmap Draw(Portrait style, int coat)
    {
        var atlas = new Atlas((design.IconModel ?? design.Model)(), design.TexelsPerUnit);
        return style.Draw(atlas.Shape.ToMesh(), atlas.Texture(coat).Bitmap);
    }
}
