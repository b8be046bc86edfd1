/*
 * Makes the pickup that stands for an ad reward. Build lays a two-tone disc on the floor and puts
 * the shape from Of over it as a child, which a looping clip bobs and sways while the disc stays
 * still. Of needs no scene object, so it also serves wherever only the bare shape is wanted.
 */
namespace GlintDash.Content.Idle;

/// <summary>What the ad pickups look like: a chest of coins, a heap of genes, a winged shoe and a stopwatch.</summary>
internal static class GiftModel
{
    /// <summary>
    /// A type with no arm of its own gets the stopwatch. Only the gene heap uses the side count;
    /// the other shapes have fixed facets.
    /// </summary>
    public static Shape Of(AdGainType type, int sides = GoodsModel.FewSides) => type switch
    {
        AdGainType.AddMoney => Shapes.Box(1, 0.55f, 0.7f, 0.08f).StandOn().Paint(Palette.Wood)
            + Shapes.Box(0.14f, 0.57f, 0.74f, 0).StandOn().Move(0.32f, 0, 0).Mirrored().Paint(Palette.Gold)
            + Shapes.Box(1, 0.6f, 0.2f, 0.08f).Turn(-18, 0, 0).Move(0, 0.82f, -0.42f).Paint(Palette.Bark)
            + MoneyModel.Coins().Scale(0.8f).Move(0.22f, 0.52f, 0).Mirrored()
            + MoneyModel.Coins().Scale(0.8f).Turn(25, 0, 0).Move(0, 0.7f, 0),
        AdGainType.AddGene => (GoodsModel.Of(ProductType.PRO_GENE, sides).Move(0, 0, 0.26f).Around(3)
            + GoodsModel.Of(ProductType.PRO_GENE, sides).Move(0, Goods.Layer, 0)).Scale(1.25f),
        AdGainType.BuffMoveSpeed => (Shapes.Box(0.46f, 0.14f, 1.1f, 0.06f).StandOn().Paint(Palette.White)
            + (Shapes.Dome(0.22f, 0.34f, 0.5f, 14).Move(0, 0.12f, 0.04f)
                + Shapes.Cylinder(0.21f, 0.55f, 0.05f, 14).StandOn(0.12f).Move(0, 0, -0.3f)).Paint(Palette.Red)
            + Shapes.Many(
                3, i => Shapes.Ellipsoid(0.04f, 0.1f, 0.3f - 0.05f * i, 6).Move(0, 0, -0.24f).Turn(55 - 24 * i, -18, 0))
                .Move(0.23f, 0.45f, -0.22f).Mirrored().Paint(Palette.White)).Turn(0, 100, 0),
        _ => ((Shapes.Cylinder(0.5f, 0.26f, 0.08f, 28).Paint(Palette.Blue)
            + Shapes.Cylinder(0.39f, 0.28f, 0, 28).Paint(Palette.White)).Turn(90, 0, 0)
            + Shapes.Box(0.07f, 0.32f, 0.32f, 0).Move(0, 0.14f, 0).Paint(Palette.Ink)
            + Shapes.Box(0.26f, 0.07f, 0.32f, 0).Move(0.11f, 0, 0).Paint(Palette.Red)
            + Shapes.Cylinder(0.14f, 0.2f, 0.04f, 8).Move(0, 0.58f, 0).Paint(Palette.Gold)).StandOn(),
    };

    public static void Build(SceneObject model, AdGainType type)
    {
        // The cream disc lies 0.01 above the gold one so that the two do not flicker through each
        // other, and leaves a gold rim 0.13 wide.
        model.Show(
            Shapes.Disc(0.75f).Move(0, 0.02f, 0).Paint(Palette.Gold)
                + Shapes.Disc(0.62f).Move(0, 0.03f, 0).Paint(Palette.Cream)).CastsShadow = false;
        model.Child("Gift").Show(Of(type));
        // The clip finds its piece by the name "Gift", so the child above must keep that name.
        // Height follows twice the phase and the turn follows it once, so the gift bobs twice for
        // each sway.
        model.Add(new Animator(new AnimationGraph().State("Float", Clip.Loop(3, static (pose, phase) =>
            pose.Move("Gift", 0, 0.35f + 0.1f * Motion.Wave(2 * phase), 0)
                .Turn("Gift", 0, 180 + 35 * Motion.Wave(phase), 0)))));
    }
}
