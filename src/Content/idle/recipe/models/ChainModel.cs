/*
 * Models the three machines of the white chain. Each public method shapes a still top and a moving
 * part, and Machine sets both on a common housing and has the moving part animated under
 * WhiteProducer's work flag. The mixer and spinner turn, while the press pumps. Heights in a top
 * or a moving part count from where Machine puts it, not from the floor.
 */
namespace GlintDash.Content.Idle;

/// <summary>The machines of the white chain, each in the colour that it makes and with a motion of its own.</summary>
internal static class ChainModel
{
    private const float Height = 1.3f;
    private const float Side = 1.9f;

    /// <summary>An open tub with a paddle in it, fed by a pipe from the gene box.</summary>
    public static Animator Mixer(SceneObject model)
    {
        // The gene box's centre as seen from the cyan machine, which is this model's origin. It
        // holds only while the model is not turned.
        Vector3 box = RecipePlan.GeneBox.Centre - RecipePlan.CyanMachine;
        Shape tub = Shapes.Lathe(Outline.Of((0.6f, 0), (0.8f, 0.55f)), 14).Paint(Palette.White)
            + Shapes.Torus(0.8f, 0.08f, 14, 4).Move(0, 0.55f, 0).Paint(Palette.Gold)
            + Shapes.Disc(0.76f, 14).Move(0, 0.45f, 0).Paint(Palette.Cyan);
        // The last point, 0.8 out and 0.7 up, is within the housing's half width of 0.95, so the
        // pipe runs into its side.
        Shape feed = Machinery.Pipe(Palette.Pink, box + new Vector3(-1.3f, 0.9f, 0.8f), new(1.5f, 0.4f, -2.6f),
            new(1.5f, 0.4f, -0.6f), new(0.8f, 0.7f, 0));
        model.Child("Feed").Show(feed);
        Shape paddle = Shapes.Box(1.2f, 0.3f, 0.1f, 0).Around(2).Paint(Palette.Teal)
            + Shapes.Box(0.1f, 0.3f, 1.2f, 0).Paint(Palette.Teal)
            + Shapes.Sphere(0.2f, 8).Move(0, 0.2f, 0).Paint(Palette.Pink);
        // The paddle's middle comes to 1.3 + 0.08 + 0.52 = 1.9 and its lower edge to 1.75, which
        // dips it just below the cyan surface at 1.83.
        return Machine(model, Palette.Cyan, tub, paddle, 0.52f, Machinery.Spin);
    }

    /// <summary>A carousel of tubes under a crystal.</summary>
    public static Animator Spinner(SceneObject model)
    {
        Shape tube =
            Shapes.Capsule(new(0.45f, 0.45f, 0), new(0.72f, 0, 0), 0.14f, 6).Paint(Palette.Pink, Palette.White);
        Shape rotor = tube.Around(6) + Shapes.Cylinder(0.5f, 0.12f, 0, 10).Move(0, 0.4f, 0).Paint(Palette.Gold)
            + GoodsModel.Of(ProductType.PRO_PURPLE).Scale(1.6f).Move(0, 0.45f, 0);
        return Machine(model, Palette.Purple, Shapes.Cone(0.5f, 0.6f, 0.2f, sides: 10).StandOn().Paint(Palette.Slate),
            rotor, 0.25f, Machinery.Spin);
    }

    /// <summary>A ram between two posts.</summary>
    public static Animator Press(SceneObject model)
    {
        Shape frame = Shapes.Cylinder(0.12f, 1.2f, 0, 6).StandOn().Move(0.68f, 0, 0).Mirrored().Paint(Palette.Slate)
            + Shapes.Box(1.8f, 0.28f, 0.5f, 0.1f).StandOn(1.15f).Paint(Palette.Gold);
        Shape ram = GoodsModel.Of(ProductType.PRO_WHITE).Scale(2, 1.3f, 2)
            + Shapes.Cylinder(0.13f, 0.9f, 0, 6).StandOn(0.5f).Paint(Palette.Steel);
        // At rest the rod spans 2.23 to 3.13 and the crossbeam 2.53 to 2.81, so the rod passes
        // through the beam.
        return Machine(model, Palette.Steel, frame, ram, 0.35f, Machinery.Pump);
    }

    /// <summary>
    /// The top is merged into the still body; the mover stays separate because it alone is
    /// animated.
    /// </summary>
    private static Animator Machine(
        SceneObject model, Color color, Shape top, Shape mover, float moverHeight, Action<Pose, float> motion)
    {
        Shape body = Machinery.Housing(Side, Height, Side, color) + top.Move(0, Height + 0.08f, 0)
            + Machinery.Face().Scale(0.95f).Move(0, 1, -Side / 2 - 0.03f);
        return Machinery.Animate(
            model, body, mover, Vector3.Up * (Height + 0.08f + moverHeight), motion, WhiteProducer.WorkFlag);
    }
}
