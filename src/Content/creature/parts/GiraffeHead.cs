using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Animation.Motion;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A long patched neck with a mane and two knobs on top. Its skin is violet with turquoise patches.</summary>
internal static class GiraffeHead
{
    /// <summary>
    /// Turns the neck and head on top of the body's own head turns. It pivots where the neck leaves the shoulders.
    /// </summary>
    private const string Lean = "Lean";

    /// <summary>
    /// Degrees forward that the neck bows while its runner hangs by the hands, so that the head passes in front of and
    /// under the bar that the hands hold, looking on ahead, and the neck never crosses the bar or its straps.
    /// </summary>
    private const float Bow = 72;

    private static readonly Color Hide = Color.Hex(0xFFD35E);
    private static readonly Color Patch = Color.Hex(0xC9702C);

    private static readonly Skeleton Bones = Rig.Trunk.With(Lean, Rig.Head, 0, Rig.Trunk.PositionOf(Rig.Head).Y, 0);

    public static PartDesign Design { get; } = new(MergePartName.Giraffe_Head, MergePartType.HEAD, Model)
    {
        Skeleton = Bones,
        Motion = PartMotion.Graph(
            resting: Still(0),
            running: Still(0),
            (BodyAnmType.HANG, Still(Bow)),
            (BodyAnmType.SHIMMY, Still(Bow))),
        HatBone = Lean,
        HatSeat = (new Vector3(0, 2.11f, 0.13f), 0.65f),
        TexelsPerUnit = 190,
        // Only a stub of the neck, so that the picture is of a head and not of a spotted leg.
        IconModel = () => Model().Warp(p => p with { Y = MathF.Max(p.Y, float.Lerp(p.Y, 1.78f, 0.8f)) }),
        Icon = new Portrait { Yaw = -40, Pitch = 4 },
    };

    private static Shape Model()
    {
        Pattern plain = Plain(Hide).Patches(Patch, 0.17f, 0.016f);
        Pattern disco = Plain(Palette.Purple).Patches(Palette.Cyan, 0.17f, 0.02f);
        Shape neck = Tube([new(0, 1.04f, 0, 0.14f), new(0, 1.2f, -0.01f, 0.132f), new(0, 1.55f, -0.01f, 0.11f),
            new(0, 1.88f, 0.02f, 0.105f)], 10)
            .Coat(plain, disco);
        Shape mane = Mane().Coat(Palette.Bark, Palette.Pink);
        Shape skull = Ellipsoid(0.235f, 0.21f, 0.225f, 14).Move(0, 1.97f, 0.04f)
            .Coat(plain.Facing(Vector3.UnitZ, Hide, -0.1f), disco.Facing(Vector3.UnitZ, Palette.Purple, -0.1f));
        Shape muzzle = Ellipsoid(0.175f, 0.13f, 0.18f, 14).Move(0, 1.875f, 0.25f)
            .Coat(Muzzle(Palette.Cream), Muzzle(Palette.Lilac));
        Shape ear = (Features.Leaf(0.23f, 0.072f, 0.035f, 6).Coat(Hide, Palette.Purple)
            + Features.Leaf(0.16f, 0.044f, 0.02f).Move(0, 0.04f, 0.024f).Paint(Features.Rose)).Turn(0, 0, -78)
                .Move(0.19f, 2.01f, 0);
        // They rise from behind the crown and lean out and back, which keeps them clear of any hat and its brim.
        Shape knob = Capsule(new(0.085f, 2.04f, -0.15f), new(0.165f, 2.32f, -0.27f), 0.036f, 6)
            .Coat(Hide, Palette.Purple)
            + Sphere(0.052f, 8).Move(0.17f, 2.345f, -0.28f).Coat(Palette.Bark, Palette.Pink);
        Shape head = skull + muzzle + (ear + knob).Mirrored() + Features.Eyes(0.105f, 2.035f, 0.205f, 26, 0.066f);
        return head.Bind(Lean) + (neck + mane).Bind(Bones, 0.08f, Rig.Chest, Lean);
    }

    /// <summary>Held, with a slight sway so that a bowed neck still lives.</summary>
    private static Clip Still(float bow) =>
        Clip.Loop(2.4f, (pose, t) => pose.Turn(Lean, bow + 0.08f * bow * Wave(t), 0, 0));

    /// <summary>
    /// A dark strip of bristles down the back of the neck, from the crown to the collar, cut into tufts: from behind
    /// it is the stripe that makes the neck a giraffe's.
    /// </summary>
    private static Shape Mane()
    {
        // Up the buried inner edge, then down the tufted outer one; forward is to the right.
        Outline side = Outline.Of((-0.04f, 1.12f), (-0.04f, 1.96f), (-0.12f, 2.09f), (-0.2f, 2.05f), (-0.16f, 1.97f),
            (-0.2f, 1.9f), (-0.15f, 1.82f), (-0.2f, 1.73f), (-0.16f, 1.64f), (-0.21f, 1.55f), (-0.17f, 1.46f),
            (-0.22f, 1.37f), (-0.18f, 1.28f), (-0.22f, 1.19f), (-0.16f, 1.1f));
        return Extrude(side, 0.11f, 0.04f).Turn(0, -90, 0);
    }

    private static Pattern Muzzle(Color color) => Plain(color)
        .Smile(1.85f, 0.095f, 0.06f)
        .Mark(Palette.Bark, p => Vector3.Distance(p with { X = MathF.Abs(p.X) }, new(0.06f, 1.935f, 0.395f)) - 0.02f);
}
