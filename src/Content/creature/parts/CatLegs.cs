using static GlintDash.Content.Creature.Markings;
using static GlintDash.Engine.Modelling.Shapes;

namespace GlintDash.Content.Creature;

/// <summary>
/// The hind legs of the two big cats, told apart at a glance: the cheetah's lean, orange and dotted with black, the
/// snow leopard's thick, frosty and ringed, on great furry paws. Each brings its cat's tail, which hooks out to one
/// side and up: spotted legs alone read as trousers from behind, and the tail and the paws are what make them a cat's.
/// </summary>
internal static class CatLegs
{
    private static readonly Color Tawny = Color.Hex(0xFFA82E);
    private static readonly Color Snow = Color.Hex(0xD9E0F0);
    private static readonly Color Soot = Color.Hex(0x2A1E2C);

    /// <summary>Its skin is midnight blue with lightning.</summary>
    public static PartDesign Cheetah { get; } = new(
        MergePartName.Cheetah_Legs, MergePartType.LEGS, () => CheetahModel() + CheetahTail())
    {
        Skeleton = Rig.Animal,

        // Seen from the side, the picture adds the cat's face, with the black lines that run from its eyes to its mouth,
        // and has its tail, long and thin with black rings and a white tip, sweep straight back.
        IconModel = () => CheetahModel() + Face(CheetahFur, [Palette.Cream, Palette.Gold], tears: true) + Tail(
            [new(0, 0.5f, -0.14f, 0.045f), new(0, 0.38f, -0.34f, 0.042f), new(0, 0.36f, -0.54f, 0.038f),
                new(0, 0.5f, -0.7f, 0.035f), new(0, 0.72f, -0.74f, 0.032f)],
            p => p.Z > -0.6f ? 1 : FromLine(p.Y, 0.1f) - 0.024f, Soot, Palette.White, CheetahFur),
        Icon = new Portrait { Yaw = -52, Pitch = 6 },
    };

    /// <summary>Its skin is hot pink with turquoise rings.</summary>
    public static PartDesign SnowLeopard { get; } =
        new(MergePartName.Snowleo_Legs, MergePartType.LEGS, () => SnowLeopardModel() + SnowLeopardTail())
        {
            Skeleton = Rig.Animal,

            // Its face, and its tail: as thick as a leg, furred and curled up over its back, and dark at the end.
            IconModel = () => SnowLeopardModel() + Face(SnowLeopardFur, [Palette.White, Palette.Cyan], tears: false)
                + Tail(
                [new(0, 0.5f, -0.14f, 0.08f), new(0, 0.4f, -0.36f, 0.09f), new(0, 0.46f, -0.58f, 0.095f),
                    new(0, 0.66f, -0.68f, 0.09f), new(0, 0.84f, -0.6f, 0.085f)],
                _ => 1, Color.Hex(0x2E2A4A), Color.Hex(0x2E2A4A), SnowLeopardFur),
            Icon = new Portrait { Yaw = -52, Pitch = 6 },
        };

    private static Pattern[] CheetahFur =>
    [
        Plain(Tawny).Spots(Soot, 0.085f, 0.029f),
        Plain(Color.Hex(0x2F49D8)).Mark(Palette.Gold, p => FromLine(p.Y + FromLine(p.X + p.Z, 0.13f), 0.15f) - 0.022f),
    ];

    private static Pattern[] SnowLeopardFur =>
    [
        Plain(Snow).Rosettes(Color.Hex(0x2E2A4A), Color.Hex(0xA7B2CC), 0.14f),
        Plain(Palette.Pink).Rosettes(Palette.Ink, Palette.Cyan, 0.115f),
    ];

    private static Shape CheetahModel() => Model(girth: 1, paw: 1.3f, paws: [Palette.Cream, Palette.Gold], CheetahFur);

    private static Shape SnowLeopardModel() =>
        Model(girth: 1.25f, paw: 1.55f, paws: [Palette.White, Palette.Cyan], SnowLeopardFur);

    /// <summary>
    /// Long and thin, ringed in black toward its white tip: out past the right hand, clear of the swinging arm, and up
    /// in a hook beside the chest.
    /// </summary>
    private static Shape CheetahTail() => Tail(
        [new(0, 0.52f, -0.15f, 0.05f), new(0.1f, 0.47f, -0.36f, 0.046f), new(0.36f, 0.52f, -0.46f, 0.042f),
            new(0.56f, 0.7f, -0.44f, 0.038f), new(0.62f, 0.92f, -0.36f, 0.034f), new(0.54f, 1.06f, -0.3f, 0.03f)],
        p => p.X < 0.4f ? 1 : FromLine(p.Y, 0.1f) - 0.024f, Soot, Palette.White, CheetahFur, sides: 6);

    /// <summary>As thick as a leg and furred, swept out past the right hand and curled up, dark at the end.</summary>
    private static Shape SnowLeopardTail() => Tail(
        [new(0, 0.52f, -0.15f, 0.085f), new(0.12f, 0.46f, -0.38f, 0.095f), new(0.4f, 0.5f, -0.48f, 0.1f),
            new(0.62f, 0.7f, -0.44f, 0.095f), new(0.66f, 0.94f, -0.36f, 0.088f), new(0.54f, 1.06f, -0.3f, 0.08f)],
        _ => 1, Color.Hex(0x2E2A4A), Color.Hex(0x2E2A4A), SnowLeopardFur, sides: 7);

    /// <summary>
    /// A tail from the hips, in each coat's fur with rings where <paramref name="rings"/> is below zero and a tip of its
    /// own colour.
    /// </summary>
    private static Shape Tail(
        Vector4[] points, Func<Vector3, float> rings, Color ring, Color tip, Pattern[] fur, int sides = 8)
    {
        var end = new Vector3(points[^1].X, points[^1].Y, points[^1].Z);
        float reach = points[^1].W * 1.6f;
        Pattern[] coats = Array.ConvertAll(
            fur, coat => coat.Mark(ring, rings).Mark(tip, p => Vector3.Distance(p, end) - reach));
        return Tube(points, sides).Coat(coats).Bind(Rig.Hips);
    }

    /// <summary>
    /// A cat's head for a picture only, sitting on the hips: round, with a pale muzzle, a dark nose, small round ears
    /// and, for the cheetah, the black tear lines.
    /// </summary>
    private static Shape Face(Pattern[] fur, Color[] muzzle, bool tears)
    {
        Pattern[] cheeks = tears ? Array.ConvertAll(fur, coat => coat.Mark(Soot, Tears)) : fur;
        Shape skull = Ellipsoid(0.2f, 0.175f, 0.18f, 14).Move(0, 0.93f, 0.05f).Coat(cheeks);
        Shape snout = Ellipsoid(0.105f, 0.07f, 0.08f, 10).Move(0, 0.855f, 0.19f)
            .Coat(Array.ConvertAll(muzzle, color => Plain(color).Smile(0.835f, 0.05f, 0.03f)));
        Shape nose = Ellipsoid(0.04f, 0.026f, 0.024f, 7).Move(0, 0.9f, 0.262f).Paint(Soot);
        Shape ear = (Ellipsoid(0.07f, 0.07f, 0.028f, 8).Coat(fur)
            + Ellipsoid(0.042f, 0.044f, 0.012f, 7).Move(0, -0.005f, 0.02f).Paint(Features.Rose))
            .Turn(-8, 20, -24).Move(0.13f, 1.07f, 0.0f);
        return (skull + snout + nose + ear.Mirrored() + Features.Eyes(0.082f, 0.975f, 0.2f, 24, 0.056f)).Bind(Rig.Hips);
    }

    /// <summary>From the inner corner of each eye down beside the muzzle.</summary>
    private static float Tears(Vector3 p)
    {
        if (p.Z < 0.1f)
        {
            return 1;
        }

        var point = new Vector2(MathF.Abs(p.X), p.Y);
        Vector2 from = new(0.055f, 0.945f), to = new(0.1f, 0.84f);
        float t = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, t)) - 0.013f;
    }

    private static Shape Model(float girth, float paw, Color[] paws, params Pattern[] fur)
    {
        float haunch = float.Lerp(1, girth, 0.4f);
        Shape thigh = Tube(
            [new(0.145f, 0.53f, -0.02f, 0.158f * haunch), new(0.18f, 0.37f, 0.065f, 0.088f * girth)], 8, 2);
        Shape shank = Tube(
            [new(0.18f, 0.36f, 0.07f, 0.075f * girth), new(0.17f, 0.19f, -0.055f, 0.052f * girth),
                new(0.17f, 0.07f, 0.01f, 0.056f * girth)], 7);
        Shape toe = Sphere(0.045f, 6).Scale(0.9f, 1, 1.25f);
        Shape foot = Ellipsoid(0.085f, 0.06f, 0.11f, 9).Move(0, 0.06f, 0)
            + toe.Move(0, 0.045f, 0.095f) + toe.Move(0.054f, 0.045f, 0.07f).Mirrored();
        Shape pad = Dome(0.05f, 0.014f, 0.06f, 6).Turn(180, 0, 0).Move(0, 0.012f, 0).Paint(Features.Rose);
        Shape leg = thigh.Coat(fur).Bind(Rig.Right.Thigh) + shank.Coat(fur).BindLeg(Rig.Animal)
            + (foot.Coat(paws) + pad).Scale(girth * paw).Move(0.17f, 0, 0.05f).Bind(Rig.Right.Foot);
        return Features.Pelvis().Coat(fur).Bind(Rig.Hips) + leg.Mirrored();
    }
}
