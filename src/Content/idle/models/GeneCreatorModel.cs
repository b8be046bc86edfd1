/*
 * Composes one housing and one helix in two ways: merged into a single still shape for the
 * portrait, and kept apart in the scene, where Machinery.Animate shows the helix as the piece that
 * turns.
 */
namespace GlintDash.Content.Idle;

/// <summary>The gene creator: an incubator with a helix turning over it.</summary>
internal static class GeneCreatorModel
{
    /// <summary>
    /// Shared by portrait and live model. The helix's lowest rung sits 0.3 above its origin, so at
    /// 1.6, clear of the disc at 1.45.
    /// </summary>
    private static readonly Vector3 HelixAt = new(0, 1.3f, 0.1f);

    public static Texture Picture { get; } =
        new Portrait(128) { Yaw = 155 }.Of(() => Body() + GeneMachineModel.Helix().Move(HelixAt));

    public static Animator Build(SceneObject model) => Machinery.Animate(
        model, Body(), GeneMachineModel.Helix(), HelixAt, Machinery.Spin, AutoCreateMachine.CreateFlag,
        AutoCreateMachine.UnlockTrigger);

    private static Shape Body() =>
        Machinery.Housing(2.1f, 1.3f, 2.1f, Palette.Pink) + Machinery.Face().Scale(1.1f).Move(0, 0.78f, -1.08f)
        + Shapes.Torus(0.6f, 0.14f, 12, 5).Move(0, 1.44f, 0.1f).Paint(Palette.Gold)
        + Shapes.Disc(0.6f, 12).Move(0, 1.45f, 0.1f).Paint(Palette.Cyan)
        + Shapes.Cone(0.24f, 0.5f, 0.34f, sides: 8).Turn(0, 0, -90).Move(1.15f, 0.95f, 0).Paint(Palette.Gold);
}
