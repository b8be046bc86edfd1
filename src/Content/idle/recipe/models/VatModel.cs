/*
 * Shapes a station's machine, and the ground marked out where it will stand. Build composes the
 * still bodies first, then passes each with a moving part to the local Piece, which puts them on a
 * child of the model and returns their animator. The pieces share one work flag and one trigger,
 * but each has an animator of its own. Lot needs nothing from Build and returns a bare shape.
 */
namespace GlintDash.Content.Idle;

/// <summary>A station's machine: a plain vat at first, which gains a piece with every upgrade.</summary>
internal static class VatModel
{
    private const float Height = 1.3f;
    /// <summary>
    /// The slate disc, the goods over it and the chimneys follow this level, 1.4; the arch and the
    /// star have fixed heights of their own.
    /// </summary>
    private const float Deck = Height + 0.1f;

    /// <summary>The animators of the vat and of its five additions, in the order in which they are bought.</summary>
    public static List<Animator> Build(SceneObject model, ProductType product, Color color)
    {
        Shape vat = Machinery.Housing(1.8f, Height, 1.7f, color) + Machinery.Face().Move(0, 0.8f, -0.88f)
            + Shapes.Box(0.1f, 0.55f, 0.8f, 0).StandOn(LinePlan.BeltHeight).Move(-0.88f, 0, 0).Paint(Palette.Ink)
            + Shapes.Box(0.7f, 0.12f, 0.7f, 0.04f).Turn(0, 0, -18).Move(1.2f, 0.65f, 0).Paint(Palette.Steel)
            + Shapes.Cylinder(0.5f, 0.14f, 0, 10).StandOn(Deck).Paint(Palette.Slate);
        Shape tank = Shapes.Cylinder(0.34f, 1.5f, 0, 10).StandOn().Paint(color.Lighter(0.45f))
            + Shapes.Cylinder(0.38f, 0.14f, 0, 10).StandOn(0.5f).Repeat(2, 0, 0.86f, 0).Paint(Palette.White)
            + Shapes.Dome(0.34f, 0.3f, 0.34f, 10).Move(0, 1.5f, 0).Paint(color);
        Shape chimney = Shapes.Cone(0.2f, 0.9f, 0.14f, sides: 8).StandOn().Paint(Palette.White)
            + Shapes.Cylinder(0.22f, 0.18f, 0, 8).StandOn(0.85f).Paint(Palette.Red);
        // The bulbs sit at 27, 69, 111 and 153 degrees, evenly to both sides of the crown at 90.
        Shape arch = Shapes.Torus(1.15f, 0.11f, 10, 5, 180).Turn(-90, 0, 0).Paint(Palette.Gold)
            + Shapes.Many(4, i => Shapes.Sphere(0.15f, 6).Move(1.17f, 0, -0.06f).Turn(0, 0, 27 + 42 * i))
                .Paint(Palette.White);
        Shape star = Shapes.Extrude(Outline.Star(0.48f, 0.24f), 0.16f, 0.03f).Paint(Palette.Gold);

        // A moving part's height counts from its piece's place, so the star turns at 2.3 + 0.5 =
        // 2.8. Its post starts at 2.3 to sink into the scaled arch, which peaks near 1.4 + 0.8 *
        // (1.15 + 0.11) = 2.41.
        return
        [
            Piece(Vector3.Zero, vat, GoodsModel.Of(product).Scale(2.1f), Deck + 0.12f, Machinery.Spin),
            Piece(new(-1.2f, 0, 0.85f), tank, Machinery.Lamp(Palette.Gold), 1.78f, Machinery.Pump),
            Piece(new(1.15f, 0, 0.75f), tank, Machinery.Cog(0.3f, Palette.Gold), 1.85f, Machinery.Spin),
            Piece(new(0, Deck, -0.55f), chimney.Scale(0.7f).Move(0.62f, 0, 0).Mirrored(), Machinery.Lamp(Palette.Lime),
                0, Machinery.Spin),
            Piece(new(0, 1.4f, 0.7f), arch.Scale(0.8f), Machinery.Lamp(Palette.Red), 0.98f, Machinery.Spin),
            Piece(new(0, 2.3f, 0.7f), Shapes.Cylinder(0.2f, 0.2f, 0, 8).StandOn().Paint(Palette.Red), star.Scale(0.8f),
                0.5f, Machinery.Spin),
        ];

        Animator Piece(Vector3 place, Shape body, Shape mover, float moverHeight, Action<Pose, float> motion) =>
            Machinery.Animate(
                model.Child("Piece", place), body, mover, Vector3.Up * moverHeight, motion,
                ProducerBrain.WorkFlag, ProducerBrain.AriseTrigger);
    }

    /// <summary>The marked-out ground of a station that is not built yet, around its machine's centre.</summary>
    public static Shape Lot(StationPlan plan, Color color)
    {
        Plot row = plan.Row;
        // The white band must stay wider than the cone inside it: at height 0.2 the cone has
        // narrowed to 0.124, against the band's 0.135.
        Shape cone = Shapes.Cone(0.18f, 0.5f, 0.04f, sides: 8).StandOn().Paint(Palette.Orange)
            + Shapes.Box(0.42f, 0.08f, 0.42f, 0).Paint(Palette.Orange)
            + Shapes.Cone(0.135f, 0.14f, 0.095f, sides: 8).StandOn(0.2f).Paint(Palette.White);
        // The plan's positions are turned into offsets from the machine's centre. The inner patch
        // is 0.2 smaller each way, which leaves a border of 0.1 all round.
        return (FurnitureModel.Patch(row.Width, row.Depth, 0.01f).Paint(color.Lighter(0.35f))
            + FurnitureModel.Patch(row.Width - 0.2f, row.Depth - 0.2f, 0.014f).Paint(color.Lighter(0.75f))
            + cone.Move(row.Width / 2 - 0.4f, 0, -0.5f).Repeat(2, 0, 0, 1).Mirrored()).Move(
                row.Centre - plan.Machine.Centre);
    }
}
