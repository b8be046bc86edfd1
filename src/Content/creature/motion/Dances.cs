using static GlintDash.Engine.Animation.Motion;

namespace GlintDash.Content.Creature;

/// <summary>The dances of the finish line and the showcase.</summary>
internal static class Dances
{
    /// <summary>Disco: points to the sky and back across the hip, then the other arm.</summary>
    public static Clip Disco { get; } = Clip.Loop(1.8f, (pose, t) =>
    {
        pose.Crouch(8 + 18 * Pulse(4 * t), apart: 9).Move(Rig.Hips, 0.06f * Wave(2 * t), 0, 0);
        pose.Tip(0, 0, 8 * Wave(2 * t)).Lean(0, 14 * Wave(t), -14 * Wave(2 * t))
            .Look(-6, 16 * Wave(t), 8 * Wave(2 * t));
        foreach (Rig.Side side in Rig.Sides)
        {
            float turn = Keys(side.PhaseOf(t), (0, 0), (0.06f, 1), (0.46f, 1), (0.54f, 0)), up = turn * Pulse(4 * t);
            pose.Arm(side, 28 * turn - 14, 18 + 98 * up - 20 * turn, 75 * (1 - up)).Stretch(side, 0.45f * up);
        }
    });

    /// <summary>Star jumps for joy.</summary>
    public static Clip Cheer { get; } = Clip.Loop(1.3f, (pose, t) =>
    {
        float beat = Scalar.Wrap(2 * t, 1), air = beat < 0.25f ? 0 : Hop((beat - 0.25f) / 0.75f);
        pose.Crouch(Keys(beat, (0, 12), (0.12f, 42), (0.3f, 0), (0.92f, 0), (1, 12))).Lift(0.26f * air);
        pose.Tip(0, 0, 9 * Wave(t) * air).Lean(12 - 22 * air).Look(-10 * air, 0, 8 * Wave(t));
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, 14, 8 + 105 * air, 75 * (1 - air)).Stretch(side, 0.4f * air)
                .Leg(side, 0, 22 * air, 22 * air, 26 * air);
        }
    });

    /// <summary>The cheer, with a pirouette of the whole creature in every fourth jump.</summary>
    public static Clip Pirouette { get; } = Clip.Loop(2 * Cheer.Seconds, (pose, t) =>
    {
        Cheer.Sample(pose, Scalar.Wrap(2 * t, 1));
        pose.Turn(Pose.Root, 0, Keys(t, (0.29f, 0), (0.52f, 360)), 0);
    });

    /// <summary>Flexes both arms and nods along: for a new head or new arms.</summary>
    public static Clip Flex { get; } = Clip.Loop(1.6f, (pose, t) =>
    {
        pose.Crouch(8 + 16 * Pulse(4 * t), apart: 10).Lean(0, 20 * Wave(t), 6 * Wave(2 * t))
            .Look(8 * Wave(4 * t) - 4, 12 * Wave(t));
        foreach (Rig.Side side in Rig.Sides)
        {
            float pump = Pulse(2 * t + side.Sign * 0.25f);
            pose.Arm(side, 16, 48 + 22 * pump).Turn(side.Forearm, 0, 0, side.Sign * (20 + 50 * pump))
                .Stretch(side, 0.15f);
        }
    });

    /// <summary>High kicks: for new legs.</summary>
    public static Clip Kicks { get; } = Clip.Loop(1.1f, (pose, t) =>
    {
        pose.Lift(0.1f * Hop(2 * t)).Tip(-5, 20 * Wave(t)).Look(6, -12 * Wave(t), 7 * Wave(t));
        foreach (Rig.Side side in Rig.Sides)
        {
            float kick = MathF.Max(Wave(side.PhaseOf(t)), 0);
            pose.Leg(side, 85 * kick, 50 * Hop(kick), 10 * kick, 22 * kick).Arm(side, 5, 40 + 35 * kick, 25);
        }
    });

    /// <summary>The twist, far enough round to show the back: for a tail or wings.</summary>
    public static Clip Twist { get; } = Clip.Loop(2.4f, (pose, t) =>
    {
        pose.Crouch(16 + 14 * Pulse(2 * t), apart: 6).Tip(0, 48 * Wave(t) + 22 * Wave(4 * t))
            .Lean(8, -36 * Wave(4 * t));
        pose.Look(-6, -26 * Wave(t) + 12 * Wave(4 * t));
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, 12 + 24 * side.Sign * Wave(4 * t), 22, 80);
        }
    });

    /// <summary>Wiggles and paddles, looking over a shoulder: for a fin or a shell.</summary>
    public static Clip Wiggle { get; } = Clip.Loop(2.4f, (pose, t) =>
    {
        pose.Crouch(14 + 10 * Pulse(6 * t), apart: 8).Tip(6, 55 * Wave(t), 8 * Wave(3 * t))
            .Lean(10, 0, -14 * Wave(3 * t));
        pose.Look(-14, -34 * Wave(t));
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, 55 + 40 * Wave(3 * side.PhaseOf(t)), 16, 40 + 30 * Wave(3 * side.PhaseOf(t) + 0.25f));
        }
    });

    /// <summary>An easy side-step that keeps the hat in view.</summary>
    public static Clip Groove { get; } = Clip.Loop(1.5f, (pose, t) =>
    {
        pose.Crouch(6 + 16 * Pulse(2 * t), apart: 5).Move(Rig.Hips, 0.04f * Wave(t), 0, 0)
            .Tip(0, 14 * Wave(t), 4 * Wave(t));
        pose.Lean(0, 0, -9 * Wave(t)).Look(5 * Wave(2 * t), 8 * Wave(t - 0.1f), 8 * Wave(t - 0.1f));
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, 8 + 24 * Wave(side.PhaseOf(t)), 6, 65 + 20 * Wave(2 * t));
        }
    });
}
