/*
 * Models the van for the map and for its picture, both from the same Body shape. Build shows that
 * shape in a child object and adds an animator whose single looping state makes it bob. VanUnit
 * places the load at Bed, and the body's floor is measured from it too.
 */
namespace GlintDash.Content.Idle;

/// <summary>The van: a little robot flatbed with a face for a windscreen. It looks along +Z.</summary>
internal static class VanModel
{
    /// <summary>The middle of the load's floor.</summary>
    public static readonly Vector3 Bed = new(0, 0.55f, -0.3f);

    /// <summary>
    /// Static initialisers run from top to bottom and Body reads Bed, so Bed has to stay declared
    /// above this.
    /// </summary>
    public static Texture Picture { get; } = new Portrait(128) { Yaw = -40 }.Of(Body);

    public static void Build(SceneObject model)
    {
        model.Child("Body").Show(Body());
        model.Add(new Animator(new AnimationGraph().State("Purr", Clip.Loop(0.3f, static (pose, phase) =>
            pose.Move("Body", 0, 0.02f * Motion.Pulse(phase), 0)))));
    }

    private static Shape Body()
    {
        // The centre is as high as the radius, 0.25, so the wheel touches the ground.
        Shape wheel = (Shapes.Cylinder(0.25f, 0.2f, 0.05f, 10).Paint(Palette.Ink)
            + Shapes.Cylinder(0.12f, 0.22f, 0, 6).Paint(Palette.White))
            .Turn(0, 0, 90).Move(0.6f, 0.25f, -0.55f);
        // One wheel becomes two, at -0.55 and 0.55 along the van, and mirroring makes four.
        return wheel.Repeat(2, 0, 0, 1.1f).Mirrored()
            + Shapes.Box(1.25f, 0.3f, 1.95f, 0.1f).StandOn(0.22f).Paint(Palette.Teal)
            + FurnitureModel.Patch(1.05f, 1.1f, Bed.Y - 0.02f, 0.1f).Move(0, 0, Bed.Z).Paint(Palette.Slate)
            + Shapes.Box(0.08f, 0.18f, 1.2f, 0).Move(0.6f, 0.6f, Bed.Z).Mirrored().Paint(Palette.Gold)
            + Shapes.Box(1.2f, 0.85f, 0.65f, 0.2f, 2).StandOn(0.4f).Move(0, 0, 0.65f).Paint(Palette.Teal)
            + Shapes.Box(0.95f, 0.1f, 0.5f, 0.04f).Move(0, 1.26f, 0.62f).Paint(Palette.White)
            + Machinery.Face().Scale(0.8f).Turn(0, 180, 0).Move(0, 0.88f, 0.98f)
            + Shapes.Sphere(0.1f, 6).Move(0.42f, 0.42f, 0.97f).Mirrored().Paint(Palette.Gold)
            + Machinery.Lamp(Palette.Orange).Scale(1.3f).Move(0, 1.3f, 0.62f);
    }
}
