namespace GlintDash.Content.Idle;

/// <summary>The building of either map: a tiled floor on a lawn, walls with windows and pipes, and plants.</summary>
internal static class LaboratoryModel
{
    private const float WallHeight = 2.4f;
    private const float KerbHeight = 0.5f;
    private const float WallThickness = 0.5f;
    private const float ChunkSize = 10;

    /// <summary>The first laboratory, with the truck's road along its open east side.</summary>
    public static void BuildWorks(SceneObject building)
    {
        Plot floor = ConveyorPlan.Floor, road = ConveyorPlan.Road;
        Shape street = Lay(road, 0.01f).Paint(Palette.Slate.Lighter(0.15f))
            + Shapes.Floor(0.16f, 1.2f).Repeat((int)(road.Depth / 2.6f), 0, 0, 2.6f).Move(road.X, 0.02f, road.South)
                .Paint(Palette.White)
            + Shapes.Box(0.3f, 0.16f, road.Depth, 0).Move(road.East, 0.05f, road.Z).Paint(Palette.Cream);
        Shape hazard = Shapes.Many((int)(floor.Depth / 0.75f), i => Shapes.Box(0.3f, 0.14f, 0.75f, 0)
            .Move(floor.East + 0.1f, 0.05f, floor.South + 0.375f + 0.75f * i)
            .Paint(i % 2 == 0 ? Palette.Gold : Palette.White));
        var scheme = new Scheme(Palette.Sky.Lighter(0.3f), Palette.Ice, Palette.Blue.Lighter(0.3f),
            Color.Mix(Palette.Mint, Palette.Teal, 0.22f));
        Build(building, floor, scheme, street + Bays(ConveyorPlan.BallLine) + Bays(ConveyorPlan.JuiceLine), hazard,
            gardenEast: road.East);
    }

    /// <summary>The grander one, with a door in its north wall for the customers.</summary>
    public static void BuildShop(SceneObject building, Shape rugs, Shape furniture)
    {
        Plot floor = RecipePlan.Floor;
        var scheme = new Scheme(
            Color.Mix(Palette.Lilac, Palette.Purple, 0.2f), Palette.Lilac, Palette.Purple.Lighter(0.15f),
            Palette.Gold.Lighter(0.42f));
        Shape eastWall = Wall(floor.Depth, scheme).Turn(0, 90, 0).Move(floor.East + WallThickness / 2, 0, floor.Z);
        Build(building, floor, scheme, rugs, furniture + eastWall, gardenEast: floor.East, door: RecipePlan.Door);
    }

    private static void Build(SceneObject building, Plot floor, Scheme scheme, Shape markings, Shape extras,
        float gardenEast, Plot? door = null)
    {
        // What is laid on top is drawn first, so that a software renderer never shades what it covers.
        building.Child("Floor")
            .Show((GardenModel.Lawn(floor) + Tiles(floor, scheme) + YardFloorModel.Build(scheme.Yard) + markings)
                .TopFirst())
            .CastsShadow = false;

        float west = floor.West - WallThickness, east = floor.East + WallThickness;
        Shape NorthWall(float from, float to) =>
            Wall(to - from, scheme).Move((from + to) / 2, 0, floor.North + WallThickness / 2);
        Shape standing = extras + GardenModel.Growth(floor, gardenEast, door)
            + (door is { } gap ? NorthWall(west, gap.West) + NorthWall(gap.East, east) : NorthWall(west, east))
            + Wall(floor.Depth, scheme).Turn(0, -90, 0).Move(floor.West - WallThickness / 2, 0, floor.Z)
            + Shapes.Box(floor.East - west, KerbHeight, WallThickness, 0.12f).StandOn()
                .Move((west + floor.East) / 2, 0, floor.South - WallThickness / 2).Paint(scheme.Wall);
        Plot[] corners =
        [
            Plot.Square(floor.West + 0.6f, floor.South + 0.6f, 0.8f),
            Plot.Square(floor.East - 0.6f, floor.South + 0.6f, 0.8f),
            Plot.Square(floor.East - 0.6f, floor.North - 0.6f, 0.8f),
        ];
        foreach (Plot corner in corners)
        {
            standing += PottedPlant().Move(corner.Centre);
            building.Block(corner);
        }

        foreach (Shape chunk in standing.Chunks(ChunkSize))
        {
            SceneObject fabric = building.Child("Fabric");
            Mesh mesh = chunk.ToMesh(fabric.Name).WithoutUnseen(IdleCameras.Sight, IdleCameras.Sunlight)
                .InOrderSeen(IdleCameras.Ahead);
            fabric.Add(new MeshRenderer(mesh));
        }
    }

    /// <summary>
    /// Marks out where a line's stations will stand, each with a padlock painted on it: a bay that waits for a
    /// machine still to be bought. The machine covers it once it stands there.
    /// </summary>
    private static Shape Bays(LinePlan line) => Shapes.Many(LinePlan.Stations, index =>
    {
        Plot bay = line.Station(index);
        Color paint = Palette.Sky.Darker(0.05f);
        return (FurnitureModel.Patch(1.9f, 1.9f, 0.005f).Paint(Palette.White)
            + FurnitureModel.Patch(1.74f, 1.74f, 0.01f, 0.2f).Paint(paint)
            + Padlock().Move(0, 0.015f, -0.2f).Paint(Palette.Ice)
            + Shapes.Disc(0.1f, 6).Move(0, 0.02f, -0.22f).Paint(paint)).Move(bay.Centre);
    });

    /// <summary>
    /// A padlock lying flat, its shackle to the north: a body and an arch over it, drawn long in depth, which the
    /// camera's slant shortens.
    /// </summary>
    private static Shape Padlock()
    {
        const float Radius = 0.27f, Foot = 0.3f, Rise = 0.45f;
        Vector3 Arch(int step)
        {
            float angle = MathF.PI * step / 6;
            return new Vector3(Radius * MathF.Cos(angle), 0, Rise + Radius * 1.3f * MathF.Sin(angle));
        }

        return Shapes.Floor(0.86f, 0.72f) + Shapes.Ribbon(0.15f, [Arch(0) with { Z = Foot }, .. Enumerable.Range(0, 7)
            .Select(Arch), Arch(6) with { Z = Foot }]);
    }

    private static Shape Lay(Plot plot, float height) =>
        Shapes.Floor(plot.Width, plot.Depth).Move(plot.X, height, plot.Z);

    private static Shape Tiles(Plot floor, Scheme scheme)
    {
        int columns = (int)(floor.Width / 1.5f), rows = (int)(floor.Depth / 1.5f);
        float width = floor.Width / columns, depth = floor.Depth / rows;
        return Shapes.Many(columns * rows, i => Shapes.Floor(width, depth)
            .Move(floor.West + (i % columns + 0.5f) * width, 0, floor.South + (i / columns + 0.5f) * depth)
            .Paint((i % columns + i / columns) % 2 == 0 ? scheme.Tile : Color.Mix(
                scheme.OtherTile, scheme.Tile, 0.35f)));
    }

    /// <summary>
    /// It runs along X and shows its inside to the south. Each bay has a window, or a shelf of flasks.
    /// </summary>
    private static Shape Wall(float length, Scheme scheme)
    {
        int bays = Math.Max((int)(length / 3), 1);
        float bay = length / bays;
        Color[] liquids = [Palette.Pink, Palette.Lime, Palette.Cyan];
        Shape window = Shapes.Box(1.7f, 1, 0.14f, 0.06f).Paint(Palette.White)
            + Shapes.Box(1.46f, 0.76f, 0.16f, 0).Paint(Palette.Cyan, Palette.Ice);
        Shape shelf = Shapes.Box(1.9f, 0.1f, 0.44f, 0).Move(0, -0.4f, -0.1f).Paint(Palette.Wood)
            + Shapes.Many(3, i => Machinery.Flask(liquids[i]).Scale(0.55f).Move(0.6f * (i - 1), -0.35f, -0.14f));
        return Shapes.Many(bays, i => (Shapes.Box(bay, WallHeight, WallThickness, 0).StandOn().Paint(scheme.Wall)
            + Shapes.Box(bay + 0.02f, 0.2f, WallThickness + 0.2f, 0).StandOn(WallHeight)
                .Paint(scheme.Wall.Lighter(i % 2 == 0 ? 0.62f : 0.45f))
            + Shapes.Cylinder(0.12f, bay, 0, 6).Turn(0, 0, 90).Move(0, 0.45f, -0.36f).Paint(Palette.Orange)
            + Shapes.Cylinder(0.18f, 0.2f, 0, 6).Turn(0, 0, 90).Move(bay / 2 - 0.1f, 0.45f, -0.36f).Paint(Palette.White)
            + (i % 3 == 1 ? shelf : window).Move(0, 1.5f, -WallThickness / 2))
                .Move((i + 0.5f) * bay - length / 2, 0, 0));
    }

    private static Shape PottedPlant() =>
        Shapes.Cone(0.3f, 0.6f, 0.42f, sides: 8).StandOn().Paint(Palette.Orange)
        + Shapes.Ellipsoid(0.2f, 0.55f, 0.06f, 6).StandOn().Bend(50).Turn(10, 0, 0).Around(6).Move(0, 0.55f, 0)
            .Paint(Palette.Green, Palette.Lime);

    private sealed record Scheme(Color Tile, Color OtherTile, Color Wall, Color Yard);
}
