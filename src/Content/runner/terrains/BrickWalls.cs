namespace GlintDash.Content.Runner;

/// <summary>Walls across the road: an elephant's head bursts through, and anyone else has to punch a way.</summary>
internal static class BrickWalls
{
    private const MergePartName Part = MergePartName.Elephant_Head;
    private const float Spacing = 7;
    private const float PunchSeconds = 0.45f;
    // Head high and no more, so that a wall beside the runner is not a tall block cut at the frame's lower corner.
    private const int Courses = 4;
    private const float BrickLength = Obstacles.Width / 2;
    private const float BrickHeight = 0.58f;

    private static readonly Gait Charging = new(BodyAnmType.HEADER, 1.3f, 1.2f);
    private static readonly Gait Wary = new(BodyAnmType.RUN, 0.8f, 0.9f);
    private static readonly Gait Punching = new(BodyAnmType.BOXING, 0, 1.9f);

    private static readonly Color[] Clay =
        [Color.Hex(0xE8573F), Color.Hex(0xF26B47), Color.Hex(0xD94B3D), Color.Hex(0xF57F52)];

    private static readonly Mesh Panel = Masonry().ToMesh("WallPanel");
    private static readonly Mesh Rubble = FallenBricks().ToMesh("Rubble");
    private static readonly Mesh FlyingBrick = Shapes.Box(1, 0.5f, 0.55f, 0.06f).Paint(Baked).ToMesh("Brick");
    private static readonly Mesh Shard = Shapes.Box(1, 0.6f, 0.8f, 0).Paint(Baked).ToMesh("BrickShard");

    /// <summary>Brick dust, paler than the bricks it comes off.</summary>
    private static readonly Color Dust = Color.Mix(Clay[1], Palette.Sand, 0.4f);

    /// <summary>
    /// Whole bricks thrown up and tumbling, shards flung faster, and a puff of dust where the wall stood, all of them
    /// falling hard and gone within a breath, so that even a single picture shows them flying apart. They fly out to
    /// either side and a little away from the camera, off the road, rather than back over the runner who burst
    /// through, or hang before the lens as it comes up behind him.
    /// </summary>
    private static readonly Template Burst = new("BrickBurst", burst =>
    {
        Fling(burst, side: -1);
        Fling(burst, side: 1);
        burst.Child("Dust").Add(new ParticleEmitter
        {
            Burst = 7,
            Material = RaceSprites.Puff,
            Colors = [Dust.WithAlpha(0.9f), Dust.Lighter(0.2f).WithAlpha(0.85f)],
            EndColor = Palette.Cream.WithAlpha(0),
            Shape = EmitterShape.Box(Obstacles.Width, 2.4f, 0.4f),
            Speed = (0.5f, 1.5f),
            Size = (1.6f, 2.4f),
            Spin = (-60, 60),
            Life = (0.4f, 0.6f),
            Drag = 2,
            SizeOverLife = OverLife.Swell,
        });
    });

    private static readonly Template Chips = new("BrickChips", chips => chips.Add(new ParticleEmitter
    {
        Burst = 4,
        Material = Sprites.Star,
        Colors = [Palette.Gold, Palette.Gold.Lighter(0.45f), Palette.Orange.Lighter(0.2f)],
        Speed = (4, 7),
        Size = (0.4f, 0.7f),
        Life = 0.3f,
    }));

    private static readonly Template Blows = new("Blows", blows => blows.Add(new BuffEffectSpawner
    {
        _prefEffect = Chips,
        _offsetPos = Vector3.Up * 2.2f,
        _itvSpawning = 0.16f,
        _lifeTime = 0.4f,
    }));

    public static void Lay(Site site, int count)
    {
        float length = Spacing * count + 4;
        Stretch stretch = site.Lay("Walls", length);
        stretch.Terrain(Part, Footing.At(Charging.BuffFor(Part)), Footing.At(Wary.Buff()));
        float[] walls = [.. Obstacles.Rows(count, 5, Spacing)];
        stretch.Pave(
            Road.Apron(length, Palette.Peach) + Road.Tiles(length, 6, Palette.Cream, Palette.Peach.Lighter(0.3f))
            + Road.Kerbstones(length, Color.Mix(Clay[1], Palette.Peach, 0.45f), Palette.Cream).Mirrored());
        // Towers only at every other wall, out on the apron's edge and short, so that on a bend none of them stands
        // in the middle of the picture before the way ahead; pale kerbs keep the lower frame quiet.
        stretch.Furnish(Shapes.Group(walls.Where((_, i) => i % 2 == 0)
            .Select(along => Tower().Move(5.7f, 0, along).Mirrored())));
        Road.Support(stretch);
        Obstacles.InRows(stretch, walls, reach: 1.2f, stagger: 0, (panel, _) => Furnish(panel));
    }

    private static void Furnish(SceneObject panel)
    {
        panel.Add(new MeshRenderer(Panel));
        SceneObject rubble = panel.Child("Rubble");
        rubble.Add(new MeshRenderer(Rubble) { CastsShadow = false });
        rubble.Add(new EdgeShrink { halfWidth = 0.5f });
        panel.Add(new WallDestoryer
        {
            _prefEffect = Burst,
            _delayEftDestory = 1,
            _eftPosOffset = Vector3.Up * 1.6f,
            _legacy = rubble.Transform,
        });

        UncollidZoomBuff punching = Punching.Interlude(PunchSeconds, Part);
        punching.spawerEft = Blows;
        panel.Add(
            new SharedAutoDestoryTrigger { buffZoom = punching, destoryDelay = AutoDestoryTrigger.AsTheBuffSays });
    }

    private static void Fling(SceneObject burst, int side)
    {
        Curve shrinking = Curve.Linear((0, 1), (0.5f, 1), (1, 0));
        SceneObject bricks = burst.Child("Bricks", angles: new(20, 0, 50 * side));
        bricks.Add(new ParticleEmitter
        {
            Burst = 4,
            Mesh = FlyingBrick,
            Material = Material.Default,
            Colors = Clay,
            Shape = EmitterShape.Cone(30, 0.7f),
            Speed = (7, 11),
            Size = (0.5f, 0.8f),
            Spin = (360, 800),
            Life = (0.3f, 0.45f),
            Gravity = 32,
            SizeOverLife = shrinking,
        });
        bricks.Child("Shards").Add(new ParticleEmitter
        {
            Burst = 3,
            Mesh = Shard,
            Material = Material.Default,
            Colors = Clay,
            Shape = EmitterShape.Cone(45, 0.7f),
            Speed = (9, 14),
            Size = (0.16f, 0.3f),
            Spin = (500, 1000),
            Life = (0.3f, 0.42f),
            Gravity = 30,
            SizeOverLife = shrinking,
        });
    }

    private static Shape Masonry() =>
        Shapes.Box(Obstacles.Width, Courses * BrickHeight - 0.1f, 0.62f, 0).StandOn().Paint(Palette.Cream)
        + Shapes.Many(Courses, course => (course % 2 == 0
                ? Brick(course, -0.5f, 1) + Brick(course + 1, 0.5f, 1)
                : Brick(course + 2, -0.75f, 0.5f) + Brick(course, 0, 1) + Brick(course + 2, 0.75f, 0.5f))
            .Move(0, (course + 0.5f) * BrickHeight, 0));

    private static Shape Brick(int shade, float place, float share) =>
        Shapes.Box(BrickLength * share - 0.07f, BrickHeight - 0.07f, 0.8f, 0.07f).Paint((_, normal) =>
            Clay[shade % Clay.Length].Lighter(MathF.Max(normal.Y, 0) * 0.3f).Darker(MathF.Max(-normal.Y, 0) * 0.25f))
            .Move(place * BrickLength, 0, 0);

    /// <summary>
    /// What a burst wall leaves: two whole bricks tumbled on the floor, one of them tipped up on its edge, each with
    /// a lit top, shaded sides and a darker arris, in softened clay tones that keep out of the way.
    /// </summary>
    private static Shape FallenBricks() =>
        FallenBrick(0).Turn(0, 30, 0).Move(-0.6f, 0, 0)
        + FallenBrick(1).Turn(0, 0, 24).Turn(0, -35, 0).Move(0.55f, 0.02f, 0.12f);

    private static Shape FallenBrick(int shade)
    {
        Color clay = Color.Mix(Clay[shade], Palette.Peach, 0.3f);
        return Shapes.Box(0.5f, 0.24f, 0.26f, 0.035f).StandOn().Paint((_, normal) => Shaded(clay, normal));
    }

    /// <summary>A brick's faces lit as the sun lights them, for bricks that are tinted by what throws them.</summary>
    private static Color Baked(Vector3 point, Vector3 normal) => Shaded(Palette.White, normal);

    private static Color Shaded(Color clay, Vector3 normal)
    {
        // Rounded edges, which face two ways at once, come out darker than either face, so the brick keeps its edges.
        float edge = 1 - MathF.Max(MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Y)), MathF.Abs(normal.Z));
        Color faced = clay.Lighter(MathF.Max(normal.Y, 0) * 0.25f)
            .Darker((MathF.Max(normal.X, 0) * 0.22f) + (MathF.Max(normal.Z, 0) * 0.12f) + (MathF.Max(-normal.Y, 0) * 0.3f));
        return faced.Darker(0.5f * edge);
    }

    private static Shape Tower() =>
        Shapes.Cylinder(0.8f, 2.7f, 0, 10).StandOn().Paint(Palette.Peach, Palette.Cream)
        + Shapes.Cone(1.05f, 1.4f, 0.05f).StandOn(2.7f).Paint(Clay[2], Clay[3])
        + Shapes.Box(0.36f, 0.6f, 0.2f, 0.1f).Move(0, 1.9f, -0.72f).Paint(Palette.Bark);
}
