namespace GlintDash.Content.Creature;

/// <summary>
/// Poses a creature in the words of a body. Angles are degrees; <c>forward</c> swings a limb to the front.
/// </summary>
internal static class Posing
{
    private static readonly Vector3 UpperArm =
        Rig.Trunk.PositionOf(Rig.Right.Forearm) - Rig.Trunk.PositionOf(Rig.Right.UpperArm);

    public static Pose Arm(this Pose pose, Rig.Side side, float forward, float outward = 0, float elbow = 0) =>
        pose.Turn(side.UpperArm, -forward, 0, side.Sign * outward).Turn(side.Forearm, -elbow, 0, 0);

    /// <summary>
    /// Lengthens an arm like rubber, by a share of itself: no arm would reach over such a head otherwise.
    /// </summary>
    public static Pose Stretch(this Pose pose, Rig.Side side, float share)
    {
        Vector3 by = UpperArm * share;
        return pose.Move(side.Forearm, by.X * side.Sign, by.Y, 0).Move(side.Hand, by.X * side.Sign / 2, by.Y, 0);
    }

    /// <summary><paramref name="toes"/> points the foot down.</summary>
    public static Pose Leg(
        this Pose pose, Rig.Side side, float forward, float knee = 0, float toes = 0, float outward = 0) =>
        pose.Turn(side.Thigh, -forward, 0, side.Sign * outward).Turn(side.Shin, knee, 0, 0).Turn(side.Foot, toes, 0, 0);

    /// <summary>Bends both knees, with the feet flat on the ground.</summary>
    public static Pose Crouch(this Pose pose, float degrees, float apart = 0)
    {
        const float LegLength = 0.42f;
        foreach (Rig.Side side in Rig.Sides)
        {
            pose.Leg(side, degrees, 2 * degrees, -degrees, apart);
        }

        return pose.Lift(LegLength * (MathF.Cos(degrees * Scalar.ToRadians) - 1));
    }

    public static Pose Lift(this Pose pose, float height) => pose.Move(Rig.Hips, 0, height, 0);

    /// <summary>Turns the whole body about the hips.</summary>
    public static Pose Tip(this Pose pose, float forward, float turn = 0, float roll = 0) =>
        pose.Turn(Rig.Hips, forward, turn, roll);

    /// <summary>Curves the back, and leaves the legs as they are.</summary>
    public static Pose Lean(this Pose pose, float forward, float twist = 0, float roll = 0) =>
        pose.Turn(Rig.Spine, forward / 2, twist / 2, roll / 2).Turn(Rig.Chest, forward / 2, twist / 2, roll / 2);

    public static Pose Look(this Pose pose, float down, float turn = 0, float roll = 0) =>
        pose.Turn(Rig.Head, down, turn, roll);

    /// <summary>The phase of one side's limbs: the left runs half a cycle behind.</summary>
    public static float PhaseOf(this Rig.Side side, float phase) =>
        side.Sign > 0 ? phase : Scalar.Wrap(phase + 0.5f, 1);
}
