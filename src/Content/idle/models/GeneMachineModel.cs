namespace GlintDash.Content.Idle;

/// <summary>
/// The machine that swallows genes: a big face with a hopper for a mouth, and a glass tank that shows its stock.
/// </summary>
internal static class GeneMachineModel
{
    /// <summary>
    /// Where its counter floats: just clear of the tank's ring, and a little east of the middle, so that seen from
    /// the east it does not cover the pad beside the machine.
    /// </summary>
    public const float SignHeight = 4.6f, SignX = 0.6f;

    /// <summary>From its counter down to the pipe under it, on which the counter's stem ends.</summary>
    public const float SignDrop = 1.55f;

    public static readonly Vector3 Mouth = new(0, 0.2f, -1.1f);

    private const float Height = 1.7f;
    private const float TankHeight = 1.3f;

    public static (Animator Body, Animator Tank) Build(
        SceneObject model, Color color, string workFlag = MachineGene2Box.WorkFlag)
    {
        Shape body = Machinery.Housing(2.9f, Height, 2.4f, color).Move(0, 0, 0.15f)
            + Machinery.Face().Scale(1.35f).Move(0, 1.22f, -1.08f)
            + Shapes.Box(1.5f, 0.55f, 0.7f, 0.14f).StandOn(0.05f).Move(0, 0, -1.12f).Paint(Palette.Pink)
            + FurnitureModel.Patch(1.2f, 0.4f, 0.61f, 0.1f).Move(0, 0, -1.2f).Paint(Palette.Ink)
            + Machinery.Pipe(Palette.Gold, new(0.1f, 3.1f, 0.3f), new(0.9f, 3, 0.6f), new(1.05f, Height, 0.9f))
            + (Shapes.Cylinder(0.86f, 0.22f, 0.06f, 14).StandOn(Height + 0.05f)
                + Shapes.Torus(0.78f, 0.1f, 14, 5).Move(0, Height + 0.25f + TankHeight, 0)).Move(-0.4f, 0, 0.25f)
                    .Paint(Palette.Gold)
            + Machinery.Lamp(Palette.Red).Move(1.08f, 0.9f, -1.05f).Repeat(2, 0, 0.36f, 0).Mirrored();
        Animator machine = Machinery.Animate(
            model, body, Machinery.Cog(0.42f, Palette.Orange), new Vector3(0.85f, Height + 0.2f, -0.35f),
            Machinery.Spin, workFlag);

        SceneObject tank = model.Child("Tank", new Vector3(-0.4f, Height + 0.25f, 0.25f));
        tank.Child("Liquid").Show(Shapes.Cylinder(0.7f, TankHeight - 0.1f, 0, 14).StandOn().Paint(Palette.Pink));
        tank.Child("Helix").Show(Helix());
        tank.Child("Glass")
            .Show(Shapes.Lathe(Outline.Of((0.78f, 0), (0.78f, TankHeight)), 14), Machinery.Glass).CastsShadow = false;
        return (machine,
            tank.Add(new Animator(new AnimationGraph().State("Stir", Clip.Loop(4, static (pose, phase) => pose
            .Scale("Liquid", 1, 0.06f + 0.94f * pose.Number(TankLevel.Number), 1)
            .Turn("Helix", 0, 360 * phase, 0))))));
    }

    /// <summary>A double helix that stands on its origin.</summary>
    public static Shape Helix() => Shapes.Many(6, rung =>
        (Shapes.Box(0.6f, 0.06f, 0.06f, 0).Paint(Palette.White)
            + Shapes.Sphere(0.13f, 6).Move(0.32f, 0, 0).Paint(Palette.Cyan)
            + Shapes.Sphere(0.13f, 6).Move(-0.32f, 0, 0).Paint(Palette.Purple)).Turn(0, 40 * rung, 0)
                .Move(0, 0.3f + 0.22f * rung, 0));
}
