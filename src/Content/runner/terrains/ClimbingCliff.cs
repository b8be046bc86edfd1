/*
 * Builds the wall as two stretches, with the site raised between them, so the order of foot, rise
 * and top matters. A runner first crosses a gate that cuts to the cliff camera, then meets a
 * volume at the end of the foot, whose choice starts either a steady climb or a looping scrabble.
 * At the top another volume starts the mantle, and a trigger joined to it sets the runner going on
 * the ledge. Both stretches set their rock ArmsLength beyond the climbing line, which keeps the
 * climber in front of it.
 */
namespace GlintDash.Content.Runner;

/// <summary>A sheer rock face: frog arms stick to it, and anyone else slides back after every few holds.</summary>
internal static class ClimbingCliff
{
    private const MergePartName Part = MergePartName.Frog_Arms;
    private const float Height = 8;
    private const float Foot = 3;
    private const float Top = 8;

    /// <summary>From the climber's middle to the rock.</summary>
    private const float ArmsLength = 0.75f;

    private static readonly Gait Sticking = new(BodyAnmType.CLAMB, 0.56f, 2.2f);
    private static readonly Gait Scrabbling = new(BodyAnmType.CLAMB, 0.4f, 1.8f);
    /// <summary>
    /// The negative pace carries the climber back down while the hanging animation plays.
    /// </summary>
    private static readonly Gait Slipping = new(BodyAnmType.HANG, -0.42f, 2.5f);
    private static readonly Gait Mantling = new(BodyAnmType.CLAMB_ON, 0.45f, 2.6f);

    private static readonly Color Rock = Color.Hex(0xA7B0EC);
    private static readonly Color[] Holds = [Palette.Lime, Palette.Gold, Palette.Pink, Palette.Orange];

    public static void Lay(Site site)
    {
        LayFoot(site);
        // Has to come after the foot and before the top: any earlier and the mats would be lifted
        // too, any later and the ledge would lie at road level.
        site.Rise(Height);
        LayTop(site);
    }

    private static void LayFoot(Site site)
    {
        Stretch foot = site.Lay("Cliff", Foot);
        foot.Gate(-2, new CameraCutTrigger
        {
            buffZoom = Gait.Running.Buff(),
            _changeCamera = RaceCameras.InScene(RaceCameras.Cliff),
            _terminalDistance = 7,
        });
        // The two climbs differ only in their buff, so both lock the facing and move upward, and
        // one volume serves every runner.
        ABZoomTrigger choice = foot.Choice(Part, Climb(Sticking.BuffFor(Part)), Climb(TwoUpOneDown()));
        foot.Volume(Foot, Vector3.Zero, new Vector3(Road.Width, 0.5f, 0.6f), choice);
        foot.Pave(Road.Apron(Foot + 2, Palette.Grass, depth: 0));
        foot.Pave(Face(site.Dice).Move(0, 0, Foot + ArmsLength) + Mats());
        foot.Furnish(Rockery(site.Dice));
    }

    /// <summary>Fat crash mats across the road, from a little before the foot of the wall up to it.</summary>
    private static Shape Mats()
    {
        // To comes to 3 + 0.75 - 0.15 = 3.6, just short of the rock at 3.75, so each mat is 5.4
        // long and centred on 0.9.
        const float From = -1.8f, To = Foot + ArmsLength - 0.15f;
        Color[] colours = [Palette.Blue, Palette.Orange, Palette.Blue];
        return Shapes.Many(3, i =>
            Shapes.Box(Road.Width / 3 - 0.12f, 0.16f, To - From, 0.07f).Paint(colours[i])
                .Move(Road.Width / 3 * (i - 1), 0.05f, (From + To) / 2)
            + Shapes.Box(Road.Width / 3 - 0.5f, 0.05f, 0.16f, 0.02f).Paint(Palette.White)
                .Move(Road.Width / 3 * (i - 1), 0.14f, From + 0.9f).Repeat(3, 0, 0, 1.5f));
    }

    /// <summary>Boulders, tufts and flowers on the grass either side of the mats.</summary>
    private static Shape Rockery(Dice dice)
    {
        Shape boulder = Shapes.Sphere(0.7f, 7).Scale(1.3f, 0.8f, 1).Paint(Rock.Darker(0.15f), Rock.Lighter(0.2f));
        Shape pebble = Shapes.Sphere(0.35f, 6).Scale(1.2f, 0.7f, 1).Paint(Rock.Darker(0.1f), Rock.Lighter(0.15f));
        Shape tuft = Shapes.Many(5, i => Shapes.Cone(0.09f, 0.55f, sides: 4).StandOn()
            .Turn(0, 0, 14 * (i - 2)).Move(0.09f * (i - 2), 0, 0.05f * (i % 2))).Paint(Palette.Green, Palette.Lime);
        // The colour is picked once, while the flower is built, so its copies on both sides match.
        Shape flower = Shapes.Cylinder(0.03f, 0.4f, 0, 4).StandOn().Paint(Palette.Green)
            + Shapes.Sphere(0.13f, 5).Move(0, 0.42f, 0).Paint(dice.Pick(Holds));
        Shape side = boulder.Move(5.2f, 0.2f, 2.6f) + pebble.Move(4.5f, 0.1f, 1.1f) + tuft.Move(5.4f, 0, 0.6f)
            + tuft.Move(4.6f, 0, 3.4f) + flower.Move(5.8f, 0, 1.6f) + flower.Move(4.9f, 0, 0.2f);
        return side.Mirrored();
    }

    private static void LayTop(Site site)
    {
        Stretch top = site.Lay("CliffTop", Top);
        // Held without a volume of its own: it is reached through the mantle's joint, and puts the
        // running gait back at the ledge.
        var standUp =
            new Move2PosTrigger { buffZoom = Gait.Running.Buff(), _tlFixedPoint = top.Spot("Ledge", 1).Transform };
        var mantle = new DelayJointZoomTrigger
        {
            buffZoom = Mantling.Buff(),
            lockFacing = true,
            isMoveUp = true,
            _durFixed = 0.3f,
            _jointTrigger = top.Held(standUp),
        };

        // Met by a climber's head, and out of reach of one who has stood up.
        top.Volume(0, new Vector3(0, 1.3f, -0.3f), new Vector3(Road.Width, 0.6f, 0.8f), mantle);
        top.Gate(1, new VirtualCamTrigger()).SetCustomBlend(isCustom: true, distance: 3);

        // Measured from the raised ground down to the sea, so the rock still reaches the water if
        // Height changes.
        float depth = top.InWorld(0).Y - Scenery.SeaLevel;
        top.Pave(
            (Shapes.Box(13, depth, Top - ArmsLength, 0.6f).Paint(Rock.Darker(0.25f), Rock)
                .Move(0, -depth / 2 - 0.3f, 0.2f)
            + Shapes.Box(13.4f, 0.9f, Top - ArmsLength + 0.3f, 0.35f, 2).Paint(Palette.Green.Lighter(0.2f))
                .Move(0, -0.44f, 0))
            .Move(0, 0, (Top + ArmsLength) / 2));
        top.Furnish(Road.Spaced(Top - 2, 3, _ => Bush()).Move(5.4f, 0, 1.5f).Mirrored());
    }

    private static ZoomBuffTrigger Climb(ZoomBuff buff) =>
        new() { buffZoom = buff, lockFacing = true, isMoveUp = true };

    /// <summary>
    /// Two buffs that name each other as their tail, so the climb repeats until another trigger
    /// replaces it. The first is made with no tail because the second needs it to exist. Each round
    /// must gain height: 0.4 for 0.75 up against 0.42 for 0.26 down is about 0.30 gained and 0.11
    /// lost. Code that follows tailBuff to its end would never finish.
    /// </summary>
    private static JointZoomBuff TwoUpOneDown()
    {
        JointZoomBuff up = Scrabbling.Then(0.75f, null);
        up.tailBuff = Slipping.Then(0.26f, up);
        return up;
    }

    /// <summary>A chunky hold bolted to the rock, lit on top and shaded beneath, so that it stands off the wall.</summary>
    private static Shape Hold(Color colour) =>
        Shapes.Ellipsoid(0.3f, 0.2f, 0.27f, 8).Paint((_, normal) =>
            colour.Lighter(MathF.Max(normal.Y, 0) * 0.35f).Darker(MathF.Max(-normal.Y, 0) * 0.35f))
        + Shapes.Sphere(0.055f, 4).Move(0, 0.02f, -0.26f).Paint(Palette.Steel);

    /// <summary>
    /// Boulders stand five to a row in four rows, alternate rows shifted 0.35 either way like
    /// brickwork: number 7 is column 2 of row 1, at x 0.35 and height 2.75. They are larger than
    /// their spacing, 2.7 by 2 against 2.5 by 1.85, so the joints close up. The top row ends near
    /// 7.45, where the turf of the ledge overhangs it.
    /// </summary>
    private static Shape Face(Dice dice)
    {
        Shape boulders = Shapes.Many(20, i => Shapes.Box(2.7f, 2, 0.8f, 0.3f)
            .Paint(Rock.Lighter(dice.Range(0, 0.3f))).Turn(0, 0, dice.Range(-5f, 5f))
            .Move(2.5f * (i % 5 - 2) + (i / 5 % 2 - 0.5f) * 0.7f, 0.9f + 1.85f * (i / 5), 0.4f - dice.Range(0, 0.15f)));
        Shape holds = Shapes.Many(25, i => Hold(dice.Pick(Holds)).Turn(0, 0, dice.Range(-40f, 40f))
            .Move(1.6f * (i % 5 - 2) + dice.Range(-0.5f, 0.5f), 1.1f + 1.35f * (i / 5) + dice.Range(-0.3f, 0.3f),
                -0.12f));
        return boulders + holds + (Vine(5).Move(4.6f, Height, -0.2f) + Vine(3).Move(5.7f, Height, -0.2f)).Mirrored();
    }

    /// <summary>
    /// Hangs down from its own origin, one leaf per unit, the last at the stem's tip. Turning a
    /// leaf by -30 or 210 degrees throws it to the right or the left, and both droop.
    /// </summary>
    private static Shape Vine(int leaves) =>
        Shapes.Cylinder(0.07f, leaves, 0, 5).Move(0, -leaves / 2f, 0).Paint(Palette.Green.Darker(0.2f))
        + Shapes.Many(leaves, i => Shapes.Ellipsoid(0.4f, 0.22f, 0.07f, 6).Move(0.34f, 0, 0)
            .Turn(0, 0, i % 2 == 0 ? -30 : 210).Move(0, -1 - i, 0)).Paint(Palette.Green);

    private static Shape Bush() =>
        (Shapes.Sphere(0.85f, 8).Move(0, 0.5f, 0) + Shapes.Sphere(0.55f, 7).Move(0.5f, 0.3f, -0.6f))
            .Paint(Palette.Green, Palette.Lime);
}
