using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Animation.Motion;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>A tall dorsal fin on a shark's back, with side fins to show it from behind. Its skin is aflame.</summary>
internal static class SharkFin
{
    private const string Dorsal = "Fin";

    /// <summary>Degrees, about as far as a swimmer lies forward.</summary>
    private const float SwimLean = -55;

    /// <summary>Further, so that a glider's fin sweeps back over its legs and leaves its head in view from behind.</summary>
    private const float GlideLean = -80;

    /// <summary>How tall the dorsal fin stands from its base.</summary>
    private const float FinHeight = 0.57f;

    private static readonly Color Hide = Color.Hex(0x4A82C4);

    public static PartDesign Design { get; } = new(MergePartName.Shark_Fin, MergePartType.ATTACHED, Model)
    {
        ExclusiveSlot = PartDesign.BackSlot,
        Skeleton = Rig.Trunk.With(Dorsal, Rig.Chest, 0, 0.8f, -0.36f),
        Motion = PartMotion.Graph(resting: Wag(2.4f, 20), running: Wag(0.9f, 34),
            (BodyAnmType.SWIM, Wag(0.6f, 12, lean: SwimLean)), (BodyAnmType.FLY, Wag(0.8f, 14, lean: GlideLean))),
        IconModel = () => Fin().Move(0, 0.04f, -0.06f) + Back() + Wake(),
        Icon = new Portrait { Yaw = -76, Pitch = 22 },
    };

    private static Shape Model()
    {
        Shape back = Ellipsoid(0.215f, 0.28f, 0.15f, 12).Move(0, 0.85f, -0.12f).Coat(
            Plain(Palette.Ice).Mark(Hide, Gills), Plain(Palette.Ink).Mark(Palette.Gold, Gills));
        // Standing well back from the neck, so that no head, however big, meets it as it wags.
        Shape dorsal = Fin().Scale(1.25f, 1.12f, 1.12f).Turn(-8, 0, 0).Move(0, 0.9f, -0.44f);
        // Broad enough to stand out past the back on either side, which the race sees while the tall fin is edge-on.
        Shape side = Fin().Scale(0.6f).Turn(-72, 0, 0).Turn(0, -75, 0).Move(0.17f, 0.76f, -0.17f);
        return (back + side.Mirrored()).Bind(Rig.Chest) + dorsal.Bind(Dorsal);
    }

    /// <summary>
    /// The race sees the fin edge-on, so it wags to show its sides. While the body lies flat it leans back, upright out
    /// of the water or swept back in the air, rather than pointing along the spine at the head.
    /// </summary>
    private static Clip Wag(float seconds, float sway, float lean = 0) =>
        Clip.Loop(seconds, (pose, t) => pose.Turn(Dorsal, lean, sway * Wave(t), 0));

    /// <summary>
    /// A thin blade that stands on the origin, its leading edge curving up and back to a point behind the base and its
    /// trailing edge hollowed forward, so that its outline names the shark from the side and from behind as it wags.
    /// </summary>
    private static Shape Fin()
    {
        // Drawn with forward to the right; the ends of the base are buried in the back.
        Outline side = Outline.Of((0.2f, -0.06f), (0.1f, 0.2f), (-0.06f, 0.42f), (-0.27f, 0.57f), (-0.15f, 0.34f),
                (-0.2f, -0.06f))
            .Smooth(2, closed: true);
        return Extrude(side, 0.075f, 0.03f).Turn(0, -90, 0)
            .Coat(
                Plain(Hide).Mark(Palette.White, p => FinHeight * 0.8f - p.Y),
                Plain(Palette.Gold).Mark(Palette.Orange, p => Flame(p, FinHeight * 0.58f))
                    .Mark(Palette.Red, p => Flame(p, FinHeight * 0.25f)))
            .Warp(p => p with { X = p.X * (1 - (0.6f * Math.Clamp(p.Y / FinHeight, 0, 1))) });
    }

    /// <summary>For the picture: the shark's back and snout breaking the water ahead of its fin, with an eye.</summary>
    private static Shape Back() =>
        Ellipsoid(0.15f, 0.11f, 0.4f, 12).Move(0, 0, 0.02f).Coat(Plain(Hide).Facing(-Vector3.UnitY, Palette.White, -0.2f))
        + Features.Eyes(0.112f, 0.03f, 0.26f, 70, 0.04f);

    /// <summary>Water trailing away behind the fin, long and narrow, so that it is no hat's brim.</summary>
    private static Shape Wake() =>
        Disc(0.36f).Scale(0.5f, 1, 1.3f).Move(0, 0.02f, -0.02f).Paint(Palette.Cyan)
        + Disc(0.2f).Scale(0.5f, 1, 1.4f).Move(0, 0.03f, -0.04f).Paint(Palette.White);

    private static float Flame(Vector3 p, float height) => (p.Y - height - 2.2f * FromLine(p.Z, 0.1f)) / 2;

    private static float Gills(Vector3 p) =>
        MathF.Max(FromLine(p.Y, 0.045f) - 0.006f,
            MathF.Max(MathF.Abs(p.Y - 0.99f) - 0.06f, MathF.Abs(MathF.Abs(p.X) - 0.13f) - 0.04f));
}
