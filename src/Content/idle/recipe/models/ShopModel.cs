namespace GlintDash.Content.Idle;

/// <summary>What makes the second laboratory a shop: carpet, ropes, a lounge, and a monument to the trade.</summary>
internal static class ShopModel
{
    private const float CarpetWidth = 2.4f;

    /// <summary>What lies flat on the tiles.</summary>
    public static Shape Rugs()
    {
        Plot shop = RecipePlan.Shop, chain = RecipePlan.Chain, bay = RecipePlan.VanBay;
        var carpet =
            Plot.Between(RecipePlan.Door.X - CarpetWidth / 2, -4, RecipePlan.Door.X + CarpetWidth / 2, shop.North + 22);
        // The monument stands on a patch of the shop's own floor, joined to the gap between the desks by a strip of
        // the carpet, so that the tiles south of the counters are the shop's forecourt and not a bare field.
        Plot statue = RecipePlan.Statue;
        var forecourt = Plot.Between(statue.West - 1, RecipePlan.Floor.South + 0.3f, statue.East + 1, statue.North + 1);
        var path = Plot.Between(RecipePlan.Door.X - 0.45f, forecourt.North - 0.3f, RecipePlan.Door.X + 0.45f,
            RecipePlan.Desks[0].Counter.South);
        return Rug(shop, 0.005f, Palette.Pink.Lighter(0.68f)) + Rug(chain, 0.005f, Palette.Steel.Lighter(0.35f))
            + Rug(forecourt, 0.005f, Palette.Pink.Lighter(0.68f)) + Rug(path, 0.012f, Palette.Gold)
            + Rug(path, 0.018f, Palette.Red.Lighter(0.15f), inset: 0.12f)
            + Rug(carpet, 0.012f, Palette.Gold) + Rug(carpet, 0.018f, Palette.Red.Lighter(0.15f), inset: 0.14f)
            + Rug(bay, 0.01f, Palette.Teal.Lighter(0.3f)) + Rug(bay, 0.016f, Palette.Mint, inset: 0.1f)
            + Bolt().Scale(0.36f).Move(bay.X + 0.5f, 0.022f, bay.Z - 0.85f).Paint(Palette.Teal.Lighter(0.3f))
            // A ring round each place in the queue: a filled disc there shines round a customer like a halo.
            + Shapes.Group(RecipePlan.Desks.SelectMany(desk => Enumerable.Range(0, 3).Select(place =>
                Shapes.Lathe(Outline.Of((0.5f, 0), (0.43f, 0)), 10).Move(desk.QueuePlace(place) + Vector3.Up * 0.02f)
                    .Paint(Palette.Pink))));
    }

    public static Shape Furniture()
    {
        Plot shop = RecipePlan.Shop, chain = RecipePlan.Chain;
        Shape lounge =
            (Sofa().Turn(0, -90, 0) + Table().Move(0, 0, 1.9f)).Move(-2.75f, 0, 0).Repeat(2, 0, 0, 3.9f).Mirrored();
        return lounge.Move(RecipePlan.Door.X, 0, 3.9f)
            + Doorway().Move(RecipePlan.Door.Centre + Vector3.Forward * 0.25f)
            + Ropes(shop.Depth - 0.6f).Move(shop.West + 0.1f, 0, shop.South + 0.3f)
            + Ropes(shop.Width - 0.4f).Turn(0, 90, 0).Move(shop.West + 0.1f, 0, shop.South + 0.3f)
            + Machinery.Flask(Palette.Pink).Scale(1.3f).Move(chain.X + 0.3f, 0, 5)
            + Machinery.Flask(Palette.Lime).Move(chain.X - 0.2f, 0, 6.2f)
            + Monument().Move(RecipePlan.Statue.Centre);
    }

    public static Shape Bin() =>
        Shapes.Lathe(Outline.Of((0.45f, 0), (0.6f, 0.95f)), 12).Paint(Palette.Slate, Palette.Steel)
        + Shapes.Torus(0.6f, 0.08f, 12, 5).Move(0, 0.95f, 0).Paint(Palette.Red)
        + Shapes.Disc(0.58f, 12).Move(0, 0.9f, 0).Paint(Palette.Ink)
        + Shapes.Box(0.07f, 0.6f, 0.07f, 0).Turn(-9, 0, 0).Move(0, 0.45f, -0.52f).Around(10).Paint(Palette.White)
        // The lid sits on the rim, hinged at the back and lifted at the front by its handle, so that the dark mouth
        // shows under it: a lid thrown right back reads from above as a red disc hanging in the air.
        + (Shapes.Dome(0.64f, 0.18f, 0.64f, 12) + Shapes.Disc(0.64f, 12).Turn(180, 0, 0)
            + Shapes.Capsule(new(-0.16f, 0.1f, -0.62f), new(0.16f, 0.1f, -0.62f), 0.06f, 4)).Move(0, 0, -0.64f)
            .Turn(34, 0, 0).Move(0, 1.02f, 0.62f).Paint(Palette.Red)
        + Shapes.Capsule(new(-0.18f, 1.02f, 0.62f), new(0.18f, 1.02f, 0.62f), 0.07f, 6).Paint(Palette.Ink);

    private static Shape Rug(Plot plot, float height, Color color, float inset = 0) =>
        FurnitureModel.Patch(plot.Width - 2 * inset, plot.Depth - 2 * inset, height, 0.4f).Move(plot.Centre)
            .Paint(color);

    /// <summary>Marks the bay as the place where the van charges, small in a corner of the picture of the van.</summary>
    private static Shape Bolt() => Shapes.Flat(Outline.Of(
        (0.2f, 0.75f), (-0.42f, -0.12f), (-0.04f, -0.12f), (-0.2f, -0.75f), (0.42f, 0.14f),
        (0.04f, 0.14f))).Turn(90, 0, 0);

    /// <summary>Brass posts with rope between them, running north from the origin.</summary>
    private static Shape Ropes(float length)
    {
        int spans = (int)(length / 1.7f);
        float span = length / spans;
        Shape post = (Shapes.Cone(0.13f, 0.6f, 0.04f, sides: 6).StandOn() + Shapes.Sphere(0.1f, 6).Move(0, 0.64f, 0))
            .Paint(Palette.Gold);
        Shape rope = Shapes.Tube([new(0, 0.56f, 0, 0.045f), new(0, 0.34f, span / 2, 0.045f),
            new(0, 0.56f, span, 0.045f)], 4).Paint(Palette.Red);
        return post.Repeat(spans + 1, 0, 0, span) + rope.Repeat(spans, 0, 0, span);
    }

    /// <summary>It faces south.</summary>
    private static Shape Sofa() =>
        Shapes.Box(2.1f, 0.95f, 0.3f, 0.13f).StandOn().Move(0, 0, 0.35f).Paint(Palette.Teal)
        + Shapes.Box(0.28f, 0.68f, 0.95f, 0.12f).StandOn().Move(1, 0, 0).Mirrored().Paint(Palette.Teal)
        + Shapes.Box(0.86f, 0.45f, 0.8f, 0.12f).StandOn().Move(0.43f, 0, -0.08f).Mirrored()
            .Paint(Palette.Teal.Lighter(0.35f))
        + Cushion().Turn(0, 0, 8).Move(-0.5f, 0, 0).Paint(Palette.Pink)
        + Cushion().Turn(0, 0, -6).Move(0.52f, 0, 0).Paint(Palette.Gold);

    /// <summary>Plump, and leant against the back, so that the sofa looks sat on.</summary>
    private static Shape Cushion() =>
        Shapes.Box(0.5f, 0.44f, 0.16f, 0.08f).Turn(16, 0, 0).Move(0, 0.66f, 0.12f);

    private static Shape Table() =>
        Shapes.Lathe(Outline.Of((0.25f, 0), (0.08f, 0.4f), (0.5f, 0.45f), (0.5f, 0.53f), (0, 0.53f)), 8)
            .Paint(Palette.White)
        + Machinery.Flask(Palette.Purple).Scale(0.5f).Move(0, 0.53f, 0);

    private static Shape Doorway() =>
        (Shapes.Cylinder(0.34f, 2.3f, 0, 10).StandOn().Paint(Palette.White)
            + Shapes.Cylinder(0.46f, 0.3f, 0, 10).StandOn().Repeat(2, 0, 2.2f, 0).Paint(Palette.Gold))
            .Move(1.6f, 0, 0).Mirrored()
        + Shapes.Torus(1.6f, 0.26f, 10, 6, 180).Turn(-90, 0, 0).Scale(1, 0.6f, 1).Move(0, 2.5f, 0).Paint(Palette.Pink)
        + Shapes.Extrude(Outline.Star(0.55f, 0.28f), 0.2f, 0.04f).Move(0, 3.6f, -0.25f).Paint(Palette.Gold);

    /// <summary>A fountain round a double helix.</summary>
    private static Shape Monument() =>
        Shapes.Lathe(Outline.Of((1.3f, 0), (1.35f, 0.45f), (1.1f, 0.45f), (1.1f, 0.3f)), 16).Paint(Palette.White)
        + Shapes.Torus(1.24f, 0.12f, 12, 4).Move(0, 0.45f, 0).Paint(Palette.Gold)
        + Shapes.Disc(1.12f, 16).Move(0, 0.32f, 0).Paint(Palette.Cyan)
        + Shapes.Cone(0.45f, 0.6f, 0.3f, sides: 10).StandOn().Paint(Palette.White)
        + GeneMachineModel.Helix().Scale(1.3f).Move(0, 0.35f, 0);
}
