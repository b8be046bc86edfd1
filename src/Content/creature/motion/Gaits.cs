/*
 * Builds looping clips as functions that pose the body at a phase t, running from 0 to 1 over the
 * clip's seconds. Most gaits layer Stride for the legs, SwingArms and Sway, then add their own
 * turns and a Lift, since none of those three moves the hips up or down. Turns on the same bone
 * add up. To close without a jerk, a loop runs its waves a whole number of times and ends its keys
 * on the values they began with.
 */
using static GlintDash.Engine.Animation.Motion;

namespace GlintDash.Content.Creature;

/// <summary>The ways of getting along on two feet. A loop is two steps.</summary>
internal static class Gaits
{
    /// <summary>
    /// Two breaths to one sway from side to side.
    /// </summary>
    public static Clip Idle { get; } = Clip.Loop(2.4f, (pose, t) =>
    {
        pose.Crouch(5 + 9 * Pulse(2 * t), apart: 3).Lean(2 * Pulse(2 * t), 0, 2 * Wave(t));
        pose.Look(-3 + 3 * Wave(2 * t - 0.2f), 9 * Wave(t), 3 * Wave(t + 0.2f));
        foreach (Rig.Side side in Rig.Sides)
        {
            // The arms trail the knees: 0.1 of a breath is 0.12 seconds here, and the elbows lag
            // by 0.18.
            pose.Arm(side, 2, -4 + 4 * Pulse(2 * t - 0.1f), 16 + 8 * Pulse(2 * t - 0.15f));
        }
    });

    /// <summary>
    /// The hips dip at t = 0.25 and 0.75, when the feet are furthest apart.
    /// </summary>
    public static Clip Walk { get; } = Clip.Loop(0.8f, (pose, t) =>
        pose.Stride(t, reach: 30, knee: 42).SwingArms(t, 30, elbow: 20).Sway(t, lean: 3, twist: 7)
            .Lift(-0.03f * Pulse(2 * t)));

    /// <summary>
    /// Unlike in the walk, the hips are highest when the legs are furthest apart, so that the
    /// stride reads as a leap: from -0.02 up to 0.07.
    /// </summary>
    public static Clip Run { get; } = Clip.Loop(0.6f, (pose, t) =>
        pose.Stride(t, reach: 50, knee: 95).SwingArms(t, 55, elbow: 75).Sway(t, lean: 12, twist: 13)
            .Lift(0.09f * Pulse(2 * t) - 0.02f));

    /// <summary>Flat out, with the arms trailing in the wind.</summary>
    public static Clip Sprint { get; } = Clip.Loop(0.46f, (pose, t) =>
    {
        pose.Stride(t, reach: 66, knee: 110, bias: 26).Sway(t, lean: 30, twist: 8).Lift(0.08f * Pulse(2 * t) - 0.05f);
        foreach (Rig.Side side in Rig.Sides)
        {
            // Held 50 to 74 degrees behind the body, in place of SwingArms.
            pose.Arm(side, -62 - 12 * Wave(side.PhaseOf(t)), 14, 8);
        }
    });

    /// <summary>Head down, like a battering ram.</summary>
    public static Clip Charge { get; } = Clip.Loop(0.5f, (pose, t) => pose
        .Stride(t, reach: 48, knee: 85, bias: 26).SwingArms(t, 22, elbow: 90, bias: -35)
        .Tip(22).Lean(16, 6 * Wave(t)).Look(4 + 12 * Wave(2 * t)).Lift(0.05f * Pulse(2 * t) - 0.06f));

    /// <summary>
    /// The late knee and large bias raise the thigh to 40 + 42 = 82 degrees with the knee still
    /// well bent, as if onto a step. The extra Lean comes on top of the 4 degrees from Sway.
    /// </summary>
    public static Clip Upstairs { get; } = Clip.Loop(0.75f, (pose, t) => pose
        .Stride(t, reach: 42, knee: 88, bias: 40, kneeAt: 0.18f).SwingArms(t, 42, elbow: 70)
        .Sway(t, lean: 10, twist: 10).Lean(10).Lift(0.07f * Pulse(2 * t)));

    /// <summary>
    /// A negative lean tilts the body back, and the head looks down at the steps: 18 degrees here
    /// and about 5 from Sway.
    /// </summary>
    public static Clip Downstairs { get; } = Clip.Loop(0.55f, (pose, t) => pose
        .Stride(t, reach: 26, knee: 62, bias: 12).SwingArms(t, 12, elbow: 35, outward: 35)
        .Sway(t, lean: -7, twist: 5).Look(18).Lift(0.08f * Hop(2 * t) - 0.04f));

    /// <summary>
    /// Negative outward brings the feet in toward one line, while the head rolls against the trunk
    /// to stay nearer level.
    /// </summary>
    public static Clip Balance { get; } = Clip.Loop(1.3f, (pose, t) => pose
        .Stride(t, reach: 22, knee: 44, outward: -7).SwingArms(t, 6, elbow: 6, outward: 62)
        .Tip(0, 0, 5 * Wave(t)).Lean(4, 0, 20 * Wave(t + 0.12f)).Look(12, 0, -16 * Wave(t + 0.05f)));

    /// <summary>Sneaking on tiptoe, paws up, glancing about.</summary>
    public static Clip Tiptoe { get; } = Clip.Loop(1.1f, (pose, t) =>
    {
        pose.Stride(t, reach: 36, knee: 85, bias: 32, kneeAt: 0.1f).Lean(18).Look(-8, 26 * Wave(t))
            .Lift(0.06f * Pulse(2 * t) - 0.02f);
        foreach (Rig.Side side in Rig.Sides)
        {
            // The foot's turn adds to the one Stride gave it, which keeps the heel up.
            pose.Arm(side, 38 + 10 * Wave(2 * t), -8, 92).Turn(side.Hand, 75, 0, 0).Turn(side.Foot, 22, 0, 0);
        }
    });

    /// <summary>Hopping on one leg and clutching the sore one.</summary>
    public static Clip HurtRun { get; } = Clip.Loop(0.8f, (pose, t) => pose
        .Lift(0.2f * Hop(2 * t) - 0.04f).Tip(4, 10 * Wave(t), 9).Lean(16).Look(-22, 14 * Wave(2 * t), -10)
        .Leg(Rig.Left, 14 + 22 * Wave(2 * t), 40 * (1 - Hop(2 * t)), 20 * Hop(2 * t))
        .Leg(Rig.Right, 85 + 10 * Wave(2 * t), 85, 20, 12)
        .Arm(Rig.Right, 48, -18, 28).Arm(Rig.Left, 20, 95 + 30 * Wave(2 * t), 25));

    /// <summary>Dragging a stiff leg, with a hand on the sore back.</summary>
    public static Clip Limp { get; } = Clip.Loop(1.1f, (pose, t) => pose
        .Lift(-0.07f * Pulse(t + 0.1f)).Tip(6, 12 * Wave(t), 9 * Wave(t + 0.25f)).Lean(20 + 10 * Pulse(t))
        .Look(6 * Wave(t), 0, 12)
        .Leg(Rig.Left, 18 + 30 * Wave(t), 12 + 50 * Pulse(t - 0.4f))
        .Leg(Rig.Right, -10 - 14 * Wave(t), 4, 28, 14)
        .Arm(Rig.Right, -48, 12, 65).Arm(Rig.Left, 24 - 18 * Wave(t - 0.1f), -6, 8));

    /// <summary>Trips, pitches forward with whirling arms, and just recovers.</summary>
    public static Clip Stumble { get; } = Clip.Loop(1.1f, (pose, t) =>
    {
        // Pitches forward by 0.25 and overshoots backward at 0.8: the tip below goes from 8 to 52
        // degrees, then to -3, and back to 8.
        float fall = Keys(t, (0, 0), (0.25f, 1), (0.55f, 0.8f), (0.8f, -0.25f), (1, 0));
        pose.Stride(2 * t, reach: 42, knee: 70, bias: 10 + 14 * fall).Tip(8 + 44 * fall, 0, 10 * Wave(t))
            .Look(-34 * fall);
        pose.Lift(0.05f * Hop(4 * t) - 0.1f * fall);
        foreach (Rig.Side side in Rig.Sides)
        {
            // Two whole turns a loop, so the wrap of the phase does not show. Half a cycle between
            // the sides is then a full turn, which would leave the arms in step; the 90 degrees
            // either way set them opposite.
            pose.Arm(side, -720 * side.PhaseOf(t) + side.Sign * 90, 28, 15);
        }
    });

    /// <summary>Bounding along with both feet together.</summary>
    public static Clip Jump { get; } = Clip.Loop(0.7f, (pose, t) =>
    {
        // On the ground for the first fifth, while the crouch winds up.
        float air = t < 0.2f ? 0 : Hop((t - 0.2f) / 0.8f);
        float swing = Keys(t, (0, 20), (0.12f, -45), (0.4f, 150), (0.75f, 110), (1, 20));
        pose.Crouch(Keys(t, (0, 20), (0.1f, 52), (0.26f, 0), (0.9f, 0), (1, 20))).Lift(0.42f * air);
        pose.Lean(Keys(t, (0, 14), (0.1f, 26), (0.4f, -8), (1, 14)));
        foreach (Rig.Side side in Rig.Sides)
        {
            // Squaring keeps the knees straighter near take-off and landing: half way up they bend
            // 15 degrees, not 30.
            pose.Leg(side, Keys(t, (0.2f, 0), (0.36f, -28), (0.7f, 62), (1, 0)), 60 * air * air, 35 * air);
            pose.Arm(side, swing, 10, 20);
        }
    });

    /// <summary>
    /// <paramref name="kneeAt"/> is the phase at which a knee is most bent; a leg is foremost at 0.25.
    /// </summary>
    public static Pose Stride(
        this Pose pose, float t, float reach, float knee, float? bias = null, float kneeAt = 0.92f, float outward = 0)
    {
        foreach (Rig.Side side in Rig.Sides)
        {
            // The shift by 0.5 puts the peak of the pulse at kneeAt.
            float phase = side.PhaseOf(t), bend = Pulse(phase - kneeAt + 0.5f);
            // With knee 95 and reach 50 the thigh swings from about -34 to 66 degrees. A bias of 0
            // is kept as 0; only leaving it out gives a sixth of the knee.
            float forward = (bias ?? knee / 6) + reach * Wave(phase);
            // The knee keeps 8% of its bend, and squaring makes the rest brief. The toes rise as
            // the leg comes forward and point down behind.
            pose.Leg(side, forward, knee * (0.08f + 0.92f * bend * bend), -0.3f * reach * Wave(phase + 0.05f), outward);
        }

        return pose;
    }

    private static Pose SwingArms(this Pose pose, float t, float swing, float elbow, float bias = 0, float outward = 0)
    {
        foreach (Rig.Side side in Rig.Sides)
        {
            float phase = side.PhaseOf(t);
            // The minus sets each arm against the leg of its own side. An elbow of 75 varies from
            // 60 to 90 degrees, bent most just after the arm is foremost.
            pose.Arm(side, bias - elbow / 6 - swing * Wave(phase), outward, elbow * (1 - 0.2f * Wave(phase - 0.08f)));
        }

        return pose;
    }

    /// <summary>The shoulders work against the hips, and the head keeps looking ahead.</summary>
    private static Pose Sway(this Pose pose, float t, float lean, float twist) => pose
        .Tip(lean * 0.6f, -0.6f * twist * Wave(t), 0.25f * twist * Wave(t + 0.25f))
        .Lean(lean * 0.4f, 1.6f * twist * Wave(t))
        .Look(-0.7f * lean + 3 * Wave(2 * t - 0.1f), -0.8f * twist * Wave(t), -0.3f * twist * Wave(t + 0.15f));
}
