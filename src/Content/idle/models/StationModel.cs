/*
 * Builds an animated station for a given product, and a cached still picture of the same station.
 * The fixed body and the moving part are separate shapes: Build hands both to Machinery, which
 * animates the mover, while Picture adds them into one shape for a portrait. PRO_JUICE selects the
 * spinning blender; any other product gets the pumping press, coloured by that product.
 */
namespace GlintDash.Content.Idle;

/// <summary>A station over its belt: a blue press that stamps out balls, a big one on its ram, or a red blender that fills cartons of juice.</summary>
internal static class StationModel
{
    private const float Height = 1.35f;

    private static readonly Dictionary<ProductType, Texture> Pictures = [];

    public static Texture Picture(ProductType output) => Pictures.TryGetValue(output, out Texture? picture)
        ? picture
        : Pictures[output] = new Portrait(128) { Yaw = 155 }.Of(() => Body(output) + Mover(output).Move(MoverAt));

    /// <summary>
    /// Build and Picture share this mount point, 1.35 + 0.72 = 2.07 up, so the portrait holds the
    /// mover where the model does.
    /// </summary>
    private static Vector3 MoverAt => new(0, Height + 0.72f, 0.1f);

    public static Animator Build(SceneObject model, ProductType output) => Machinery.Animate(
        model, Body(output), Mover(output), MoverAt, output == ProductType.PRO_JUICE ? Machinery.Spin : Machinery.Pump,
        MachineConveyor.WorkFlag, hurryFlag: MachineConveyor.QuickenFlag);

    private static Shape Body(ProductType output)
    {
        Color hue = GoodsModel.ColorOf(output).Lighter(0.12f);
        // The blender's two outlines share the point (0.46, 0.36), so base and glass meet without
        // a gap; the last point, at radius 0, closes the top.
        Shape top = output == ProductType.PRO_JUICE
            ? Shapes.Lathe(Outline.Of((0.36f, 0), (0.46f, 0.36f)), 10).Paint(Palette.Red)
                + Shapes.Lathe(Outline.Of((0.46f, 0.36f), (0.52f, 0.6f), (0, 0.6f)), 10).Paint(Palette.Ice)
            : Shapes.Cylinder(0.42f, 0.2f, 0, 10).StandOn().Paint(Palette.Slate);
        // The ink box is 0.06 wider than the housing, so it stands 0.03 proud on either side at
        // belt height.
        return Machinery.Housing(1.6f, Height, 1.6f, hue)
            + Shapes.Box(1.66f, 0.6f, 0.8f, 0).StandOn(LinePlan.BeltHeight).Paint(Palette.Ink)
            + Machinery.Face().Move(0, 0.82f, -0.84f)
            + top.Move(0, Height + 0.08f, 0.1f)
            + Machinery.Lamp(Palette.Gold).Move(0.5f, Height + 0.08f, -0.48f)
            + Machinery.Lamp(Palette.Lime).Move(-0.5f, Height + 0.08f, -0.48f);
    }

    // A six-spoked rotor carrying a carton round, so that the blender shows what it fills.
    private static Shape Carousel() => Shapes.Box(0.84f, 0.12f, 0.15f, 0).Around(3).Paint(Palette.Gold)
        + GoodsModel.Of(ProductType.PRO_JUICE).Scale(1.5f).Move(0, 0.07f, 0);

    /// <summary>
    /// Lowering the ram by half its 0.7 length puts its top at the mover's origin.
    /// </summary>
    private static Shape Mover(ProductType output) => output == ProductType.PRO_JUICE
        ? Carousel()
        : Shapes.Cylinder(0.16f, 0.7f, 0, 8).Move(0, -0.35f, 0).Paint(Palette.Steel)
            + GoodsModel.Of(ProductType.PRO_BURET, 10).Scale(1.7f).Move(0, -0.37f, 0);
}
