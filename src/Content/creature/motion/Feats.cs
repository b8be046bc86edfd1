using static GlintDash.Engine.Animation.Motion;

namespace GlintDash.Content.Creature;

/// <summary>The ways over, through and under an obstacle. Hands that hang are about 1.85 above the origin.</summary>
internal static class Feats
{
    /// <summary>Front crawl, lying at the height of the hips.</summary>
    public static Clip Swim { get; } = Clip.Loop(0.9f, (pose, t) =>
    {
        pose.Tip(76).Tip(0, 16 * Wave(t)).Look(-52, -10 * Wave(t)).Lift(0.03f * Wave(2 * t));
        foreach (Rig.Side side in Rig.Sides)
        {
            float stroke = side.PhaseOf(t);
            pose.Arm(side, 180 - 360 * stroke, 14, 30 * Pulse(stroke)).Stretch(side, 0.35f * Pulse(stroke + 0.5f));
            pose.Leg(side, 20 * Wave(3 * stroke) - 6, 16 + 14 * Wave(3 * stroke - 0.25f), 55);
        }
    });

    /// <summary>Upright in the water, going under and thrashing back up.</summary>
    public static Clip Flounder { get; } = Clip.Loop(1.2f, (pose, t) =>
    {
        pose.Stride(3 * t, reach: 36, knee: 70).Lift(0.13f * Wave(2 * t) - 0.2f)
            .Tip(-6, 20 * Wave(t), 10 * Wave(t + 0.3f));
        pose.Look(-26, 22 * Wave(3 * t));
        foreach (Rig.Side side in Rig.Sides)
        {
            float slap = 3 * side.PhaseOf(t);
            pose.Arm(side, 18, 82 + 42 * Wave(slap)).Turn(side.Forearm, 0, 0, side.Sign * 32 * Wave(slap - 0.2f));
            pose.Stretch(side, 0.25f);
        }
    });

    public static Clip Fly { get; } = Clip.Loop(1.1f, (pose, t) =>
    {
        pose.Tip(62 + 4 * Wave(2 * t)).Tip(0, 9 * Wave(t)).Lean(-8).Look(-42).Lift(0.2f + 0.07f * Wave(2 * t - 0.35f));
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, 150 + 6 * Wave(2 * t), 14, 6).Stretch(side, 0.3f);
            pose.Leg(side, -14 + 8 * Wave(side.PhaseOf(t)), 24 + 14 * Wave(side.PhaseOf(t) - 0.2f), 50, 5);
        }
    });

    /// <summary>Up a wall about 0.4 ahead.</summary>
    public static Clip Climb { get; } = Clip.Loop(0.8f, (pose, t) =>
    {
        pose.Tip(0, 0, 7 * Wave(t)).Lean(-4, 0, 9 * Wave(t)).Look(-24, 0, -10 * Wave(t)).Lift(0.05f * Wave(2 * t));
        foreach (Rig.Side side in Rig.Sides)
        {
            float high = Pulse(side.PhaseOf(t) + 0.25f);
            pose.Arm(side, 62 + 86 * high, 14, 75 * (1 - high)).Stretch(side, 0.7f * high);
            pose.Leg(side, 88 - 68 * high, 105 - 80 * high, -12, 26 - 16 * high);
        }
    });

    /// <summary>Presses down on the ledge, gets a knee over it and stands up.</summary>
    public static Clip ClimbOnto { get; } = Clip.Loop(0.9f, (pose, t) =>
    {
        float heave = Keys(t, (0, 0), (0.4f, 1), (0.62f, 1), (1, 0));
        pose.Tip(28 * heave).Lean(22 * heave).Look(-34 * heave).Lift(0.14f * heave);
        pose.Leg(Rig.Right, Keys(t, (0.1f, 0), (0.45f, 120), (1, 0)), Keys(t, (0.1f, 10), (0.45f, 115), (1, 10)), 0,
            22 * heave);
        pose.Leg(
            Rig.Left, Keys(t, (0, 0), (0.4f, -12), (0.75f, 85), (1, 0)), Keys(t, (0.4f, 15), (0.72f, 100), (1, 15)));
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, Keys(t, (0, 135), (0.45f, 55), (0.7f, 20), (1, 135)), 10, 60 * Hop(2 * t))
                .Stretch(side, 0.3f);
        }
    });

    /// <summary>Left, right, at a wall about 0.7 ahead.</summary>
    public static Clip Box { get; } = Clip.Loop(0.6f, (pose, t) =>
    {
        pose.Crouch(16 + 8 * Pulse(2 * t), apart: 9).Lean(8);
        foreach (Rig.Side side in Rig.Sides)
        {
            float punch = Keys(side.PhaseOf(t), (0, -0.15f), (0.13f, 1), (0.22f, 1), (0.5f, 0), (0.8f, 0), (1, -0.15f));
            pose.Arm(side, 28 + 70 * punch, -10 - 8 * punch, 115 * (1 - punch)).Stretch(side, 0.7f * punch);
            pose.Lean(6 * punch, -30 * side.Sign * punch).Look(0, 22 * side.Sign * punch);
        }
    });

    /// <summary>Swinging by both hands.</summary>
    public static Clip Hang { get; } = Clip.Loop(1.2f, (pose, t) =>
    {
        float swing = 18 * Wave(t);
        pose.Tip(-swing).Move(Rig.Hips, 0, 0.05f * Pulse(2 * t), 1.2f * MathF.Sin(swing * Scalar.ToRadians)).Look(-10);
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Arm(side, 176, -2).Stretch(side, 1.2f);
            pose.Leg(side, 16 + 30 * Wave(t - 0.08f), 32 - 26 * Wave(t - 0.15f), 35);
        }
    });

    /// <summary>
    /// Hand over hand along bars overhead, the hands on bars in turn: each holds still while the body goes on under
    /// it, then lets go behind and swings past the other to the bar beyond, where it hooks over. Only the bones are
    /// placed, so every arm's own hand does the holding.
    /// </summary>
    public static Clip Shimmy { get; } = Clip.Loop(0.9f, (pose, time) =>
    {
        float t = Scalar.Wrap(time + FirstRungLead, 1);
        float lift = 0.04f * Wave(2 * t + 0.15f), tip = 5 * Wave(2 * t);
        pose.Tip(tip).Lift(lift).Look(-14, 10 * Wave(t));
        (float shoulderZ, float shoulderY) = float.SinCos(tip * Scalar.ToRadians);
        shoulderZ *= ShoulderAboveHips;
        shoulderY = Rig.Trunk.PositionOf(Rig.Hips).Y + lift + ShoulderAboveHips * shoulderY;
        foreach (Rig.Side side in Rig.Sides)
        {
            float phase = side.PhaseOf(t);
            bool holding = phase < 0.5f;
            float swing = holding ? 0 : 2 * phase - 1;
            float along = holding
                ? GripReach * (1 - 4 * phase)
                : GripReach * (2 * Scalar.SmoothStep(0, 1, swing) - 1);
            float z = along - shoulderZ, y = BarAbove - 0.22f * Hop(swing) - shoulderY;
            float forward = 180 - MathF.Atan2(z, y) * Scalar.ToDegrees + tip;
            float reach = MathF.Sqrt(z * z + y * y);
            pose.Arm(side, forward, Spread - 6 * Hop(swing), 12 * Hop(swing))
                .Stretch(side, (reach - ArmLength) / StretchPerShare);
            pose.Turn(side.Hand, Hook * (1 - Hop(swing)), 0, 0);
            pose.Leg(side, 10 + 8 * Wave(2 * t - 0.2f), 24 + 10 * Wave(2 * t - 0.3f), 35, 6);
        }
    });

    /// <summary>How high the wrist holds a bar over the origin: the bars' height over a grown runner's lift.</summary>
    private const float BarAbove = 1.8f;

    /// <summary>How far a holding hand reaches before or behind the shoulder: the body goes on one bar while it holds.</summary>
    private const float GripReach = 0.7f;

    /// <summary>
    /// How far into its round a runner is when it takes hold at the start of the bars, so that the first hand comes
    /// down on the first rung and not between two.
    /// </summary>
    private const float FirstRungLead = 0.107f;

    private const float ShoulderAboveHips = 0.39f;

    /// <summary>Shoulder to wrist at rest, and what each share of stretch adds to that.</summary>
    private const float ArmLength = 0.38f;

    private const float StretchPerShare = 0.39f;

    /// <summary>
    /// How far out to the side each arm reaches on the bars: the hands close on the bar wide of the head, so that a
    /// camera behind and above sees the head between the arms and not behind them.
    /// </summary>
    private const float Spread = 22;

    /// <summary>Bends the hand forward over the bar, so that it closes round it from behind.</summary>
    private const float Hook = 80;
}
