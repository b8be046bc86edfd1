namespace GlintDash.Content.Idle;

/// <summary>What the machines have in common: a face, a few fittings, and the way they work and arrive.</summary>
internal static class Machinery
{
    public static readonly Material Glass =
        new() { Blend = BlendMode.Alpha, Color = Palette.Ice.WithAlpha(0.35f), Gloss = 1 };

    /// <summary>A screen with two eyes and a smile, one unit wide, looking south and a little up.</summary>
    public static Shape Face() =>
        (Shapes.Box(1, 0.66f, 0.14f, 0.06f).Paint(Palette.White)
            + Shapes.Flat(Outline.Rectangle(0.86f, 0.52f).Rounded(0.12f)).Move(0, 0, -0.075f).Paint(Palette.Ink)
            + (Shapes.Flat(Outline.Circle(0.075f, 8)).Scale(1, 1.4f, 1).Move(0.2f, 0.07f, 0).Mirrored()
                + Shapes.Flat(Outline.Of((-0.14f, -0.08f), (0.14f, -0.08f), (0.07f, -0.18f), (-0.07f, -0.18f))))
                .Move(0, 0, -0.085f).Paint(Palette.Cyan)).Turn(22, 0, 0);

    /// <summary>A housing on a dark foot, under a white lid.</summary>
    public static Shape Housing(float width, float height, float depth, Color color) =>
        Shapes.Box(width - 0.14f, 0.2f, depth - 0.14f, 0).StandOn().Paint(Palette.Slate)
        + Shapes.Box(width, height - 0.15f, depth, 0.2f, 2).StandOn(0.15f).Paint(color)
        + Shapes.Box(width - 0.3f, 0.16f, depth - 0.3f, 0.06f).StandOn(height - 0.06f).Paint(Palette.White);

    /// <summary>A cogwheel lying flat.</summary>
    public static Shape Cog(float radius, Color color) =>
        Shapes.Cylinder(radius * 0.8f, 0.14f, 0, 10).Paint(color)
            + Shapes.Box(2 * radius, 0.12f, radius * 0.36f, 0).Around(3).Paint(color)
        + Shapes.Dome(radius * 0.3f, 0.16f, radius * 0.3f, 6).Move(0, 0.06f, 0).Paint(Palette.White);

    public static Shape Lamp(Color color) => Shapes.Dome(0.12f, 0.16f, 0.12f, 6).Paint(color);

    public static Shape Pipe(Color color, params Vector3[] points) =>
        Shapes.Tube([.. points.Select(point => new Vector4(point, 0.13f))], 6).Paint(color);

    /// <summary>A round flask with coloured liquid in it, one unit high.</summary>
    public static Shape Flask(Color liquid) =>
        Shapes.Lathe(Outline.Of((0.2f, 0), (0.4f, 0.16f), (0.42f, 0.42f)), 10).Paint(liquid)
        + Shapes.Lathe(Outline.Of((0.42f, 0.42f), (0.3f, 0.64f), (0.13f, 0.76f), (0.13f, 0.92f)), 10)
            .Paint(liquid.Lighter(0.6f))
        + Shapes.Cylinder(0.18f, 0.12f, 0, 8).StandOn(0.9f).Paint(Palette.Wood);

    /// <summary>
    /// Shows a body with one moving piece, "Mover". While the flag is on, the body throbs and the piece does its
    /// motion; the trigger, if there is one, makes the whole spring up from the floor.
    /// </summary>
    public static Animator Animate(
        SceneObject model, Shape body, Shape mover, Vector3 moverAt, Action<Pose, float> motion, string workFlag,
        string? ariseTrigger = null, string? hurryFlag = null)
    {
        SceneObject shell = model.Child("Body");
        shell.Show(body);
        shell.Child("Mover", moverAt).Show(mover);
        AnimationGraph graph = new AnimationGraph()
            .State("Rest", Clip.Rest)
            .State("Work", Working(0.8f))
            .Go("Rest", "Work", When.On(workFlag))
            .Go("Work", "Rest", When.Off(workFlag));
        if (hurryFlag is not null)
        {
            graph.State("Hurry", Working(0.4f))
                .Go("Work", "Hurry", When.On(hurryFlag))
                .Go("Hurry", "Work", When.Off(hurryFlag))
                .Go("Hurry", "Rest", When.Off(workFlag));
        }

        if (ariseTrigger is not null)
        {
            graph.State(
                "Arise",
                Clip.Once(
                    0.5f, (pose, phase) => pose.Scale("Body", Motion.Keys(phase, (0, 0.05f), (0.6f, 1.15f), (1, 1)))))
                .GoFromAny("Arise", When.Fired(ariseTrigger), fade: 0)
                .Go("Arise", "Rest", When.Finished);
        }

        model.Add<MachineVeil>();
        return model.Add(new Animator(graph));

        Clip Working(float seconds) => Clip.Loop(seconds, (pose, phase) =>
        {
            float throb = 0.025f * Motion.Wave(2 * phase);
            motion(pose.Scale("Body", 1 - throb / 2, 1 + throb, 1 - throb / 2), phase);
        });
    }

    public static void Spin(Pose pose, float phase) => pose.Turn("Mover", 0, 360 * phase, 0);

    public static void Pump(Pose pose, float phase) => pose.Move("Mover", 0, -0.3f * Motion.Hop(phase), 0);
}
