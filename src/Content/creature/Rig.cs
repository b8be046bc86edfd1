namespace GlintDash.Content.Creature;

/// <summary>
/// The two lead skeletons. They differ only in the legs, so every other part fits both. A creature stands on the
/// origin, faces +Z and is 1.7 tall with a human head.
/// </summary>
internal static class Rig
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";

    public static readonly Side Right = new(1, "UpperArm.R", "Forearm.R", "Hand.R", "Thigh.R", "Shin.R", "Foot.R");
    public static readonly Side Left = new(-1, "UpperArm.L", "Forearm.L", "Hand.L", "Thigh.L", "Shin.L", "Foot.L");
    public static readonly Side[] Sides = [Right, Left];

    public static readonly Skeleton Trunk = new Skeleton()
        .With(Hips, null, 0, 0.60f, 0)
        .With(Spine, Hips, 0, 0.70f, 0)
        .With(Chest, Spine, 0, 0.86f, 0)
        .With(Head, Chest, 0, 1.12f, 0)
        .With(Right.UpperArm, Chest, 0.22f, 0.99f, 0)
        .With(Right.Forearm, Right.UpperArm, 0.33f, 0.81f, 0)
        .With(Right.Hand, Right.Forearm, 0.39f, 0.65f, 0.02f);

    public static readonly Skeleton Human = Trunk
        .With(Right.Thigh, Hips, 0.11f, 0.55f, 0)
        .With(Right.Shin, Right.Thigh, 0.125f, 0.34f, 0.01f)
        .With(Right.Foot, Right.Shin, 0.13f, 0.13f, 0);

    /// <summary>Stands on its toes, with the knee forward and the hock back.</summary>
    public static readonly Skeleton Animal = Trunk
        .With(Right.Thigh, Hips, 0.14f, 0.55f, 0)
        .With(Right.Shin, Right.Thigh, 0.18f, 0.35f, 0.07f)
        .With(Right.Foot, Right.Shin, 0.17f, 0.16f, -0.05f);

    public static Shape BindArm(this Shape arm) => arm.Bind(Trunk, 0.07f, Right.UpperArm, Right.Forearm, Right.Hand);

    public static Shape BindLeg(this Shape leg, Skeleton skeleton) =>
        leg.Bind(skeleton, 0.07f, Right.Thigh, Right.Shin, Right.Foot);

    public static Shape BindTorso(this Shape torso) => torso.Bind(Trunk, 0.08f, Hips, Spine, Chest);

    public static Shape BindNeck(this Shape neck) => neck.Bind(Trunk, 0.08f, Chest, Head);

    /// <summary>The limb bones of one side; <c>Sign</c> is 1 on +X and -1 on -X.</summary>
    internal sealed record Side(
        int Sign, string UpperArm, string Forearm, string Hand, string Thigh, string Shin, string Foot);
}
