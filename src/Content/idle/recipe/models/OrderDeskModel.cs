/*
 * Models an order desk: the counter, and a pod made of a base, glass, rim, beam and stars. Build
 * hangs the pod's moving parts under one body and ties a clip to each of OrderDesk's four
 * triggers. The clips pose those parts through Show, which takes the glass level, beam, stars and
 * turn as fractions. Shop uses the same stand height and morph time for the desk's behaviour, and
 * the picture and floor mark for the second desk's lot.
 */
namespace GlintDash.Content.Idle;

/// <summary>
/// A counter, and behind it the pod whose glass rises round a customer and flashes when the order is in.
/// </summary>
internal static class OrderDeskModel
{
    /// <summary>
    /// Also the height of the point where Shop stands the customer, so the base and the customer's
    /// feet move together.
    /// </summary>
    public const float StandHeight = 0.16f;
    /// <summary>
    /// Shop passes this to OrderDesk as well, so the customer's change lasts as long as the clip.
    /// </summary>
    public const float MorphSeconds = 0.9f;

    private const float Radius = 0.85f;
    private const float GlassHeight = 2.1f;

    /// <summary>How much of the glass stands while the customer waits.</summary>
    private const float WaitingLevel = 0.3f;

    private static readonly Material Glow = new(Material.Unlit) { Blend = BlendMode.Alpha };

    public static Texture Picture { get; } =
        new Portrait(128) { Yaw = 160, Pitch = 25 }.Of(() => Counter(new DeskPlan(0).Counter));

    /// <summary>The mark on the floor that a pod will cover.</summary>
    public static Shape Lot() =>
        Shapes.Disc(Radius + 0.1f).Move(0, 0.02f, 0).Paint(Palette.Purple.Lighter(0.45f))
        + Shapes.Disc(Radius - 0.05f).Move(0, 0.03f, 0).Paint(Palette.Lilac)
        + Shapes.Flat(Outline.Star(0.55f, 0.28f)).Turn(90, 0, 0).Move(0, 0.04f, 0).Paint(Palette.White);

    /// <summary>The model's origin is the middle of the pod.</summary>
    public static Animator Build(SceneObject model, DeskPlan plan)
    {
        // Glass, rim, beam and stars are children of this body, so scaling it in Arise scales the
        // whole desk.
        SceneObject body = model.Child("Body");
        // Subtracting the pod's place turns the counter's map position into one relative to the
        // model's origin.
        body.Show(Counter(plan.Counter).Move(plan.Counter.Centre - plan.Pod)
            + Shapes.Cylinder(Radius + 0.2f, StandHeight, 0.05f, 16).StandOn().Paint(Palette.Purple)
            + Shapes.Disc(Radius - 0.1f, 16).Move(0, StandHeight + 0.01f, 0).Paint(Palette.Cyan.Lighter(0.4f)));
        // The wall starts at height 0, so scaling it upwards makes it grow out of the base. The
        // beam reuses it at 95% width to fit inside the glass.
        Shape wall = Shapes.Lathe(Outline.Of((Radius, 0), (Radius, GlassHeight)), 16);
        Vector3 foot = Vector3.Up * StandHeight;
        body.Child("Glass", foot).Show(wall, Machinery.Glass).CastsShadow = false;
        body.Child("Rim", foot).Show(Shapes.Torus(Radius, 0.08f, 16, 5).Paint(Palette.Gold));
        Shape beam = wall.Scale(0.95f, 1, 0.95f).Paint(Palette.Pink.WithAlpha(0.95f), Palette.White.WithAlpha(0.7f));
        body.Child("Beam", foot).Show(beam, Glow).CastsShadow = false;
        Shape spark = Shapes.Extrude(Outline.Star(0.26f, 0.12f), 0.06f, 0).Move(0, 0, -1.1f).Paint(Palette.Gold);
        // The stars climb in a spiral from 0.4 to 2.02, each 103 degrees on from the last, at 1.1
        // from the axis and so outside the glass.
        body.Child("Stars", foot).Show(Shapes.Many(7, i => spark.Turn(0, 103 * i, 0).Move(0, 0.4f + 0.27f * i, 0)))
            .CastsShadow = false;

        // With no fade, a clip has to begin where the one before it ends. Rise stops at the
        // waiting level where Morph starts, and Morph ends with glass, beam and stars at 1, as
        // Drop begins.
        return model.Add(new Animator(new AnimationGraph()
            .State("Empty", Clip.Still(pose => Show(pose, glass: 0)))
            .State("Arise", Clip.Once(0.5f, Arise))
            .State("Rise", Clip.Once(0.3f, (pose, t) => Show(pose, WaitingLevel * t)))
            .State("Morph", Clip.Once(MorphSeconds, Morph))
            .State("Drop", Clip.Once(0.8f, Drop))
            .GoFromAny("Arise", When.Fired(OrderDesk.AriseTrigger), fade: 0)
            .GoFromAny("Rise", When.Fired(OrderDesk.RiseTrigger), fade: 0)
            .GoFromAny("Morph", When.Fired(OrderDesk.MorphTrigger), fade: 0)
            .GoFromAny("Drop", When.Fired(OrderDesk.DropTrigger), fade: 0)));
    }

    /// <summary>
    /// Overshoots to 1.15 at 0.3 of its 0.5 seconds, then settles at full size.
    /// </summary>
    private static void Arise(Pose pose, float t) =>
        Show(pose.Scale("Body", Motion.Keys(t, (0, 0.05f), (0.6f, 1.15f), (1, 1))), glass: 0);

    /// <summary>
    /// Over 0.9 seconds the glass is up by about 0.32, while the beam grows from 0.27 to 0.81.
    /// </summary>
    private static void Morph(Pose pose, float t) => Show(
        pose,
        glass: Motion.Keys(t, (0, WaitingLevel), (0.35f, 1)),
        beam: Motion.Keys(t, (0.3f, 0), (0.9f, 1)),
        stars: Motion.Keys(t, (0.2f, 0), (0.5f, 1)),
        turns: t);

    /// <summary>
    /// Over 0.8 seconds the beam goes first, at 0.2; the glass is down at 0.48, and the stars swell
    /// until 0.4 before they shrink away.
    /// </summary>
    private static void Drop(Pose pose, float t) => Show(
        pose,
        glass: Motion.Keys(t, (0, 1), (0.6f, 0)),
        beam: Motion.Keys(t, (0, 1), (0.25f, 0)),
        stars: Motion.Keys(t, (0, 1), (0.5f, 1.4f), (1, 0)),
        turns: t);

    /// <summary>
    /// Sets each part on every call, so nothing lingers from another clip. The rim rides the
    /// glass's edge: at the waiting level it is 0.63 up. A beam of 0 loses its width too, or a flat
    /// ring would remain.
    /// </summary>
    private static void Show(Pose pose, float glass, float beam = 0, float stars = 0, float turns = 0) => pose
        .Scale("Glass", 1, glass, 1).Move("Rim", 0, GlassHeight * glass, 0)
        .Scale("Beam", beam > 0 ? 1 : 0, beam, beam > 0 ? 1 : 0)
        .Scale("Stars", stars).Turn("Stars", 0, 360 * turns, 0);

    /// <summary>
    /// Built round the origin from the plot's width and depth alone; the caller moves it into
    /// place.
    /// </summary>
    private static Shape Counter(Plot plot)
    {
        Shape till = Shapes.Box(0.55f, 0.26f, 0.45f, 0.06f).StandOn().Paint(Palette.Teal)
            + Shapes.Box(0.44f, 0.3f, 0.08f, 0.03f).Turn(20, 0, 0).Move(0, 0.4f, 0.08f).Paint(Palette.Ink);
        Shape bell = Shapes.Dome(0.16f, 0.17f, 0.16f, 8).Paint(Palette.Gold)
            + Shapes.Sphere(0.04f, 6).Move(0, 0.19f, 0).Paint(Palette.Red);
        // Has to be odd: the whole-number half is 3, which puts the stripes at -3 to 3, evenly
        // about the middle.
        const int Stripes = 7;
        float stripe = (plot.Width - 0.2f) / Stripes;
        return Shapes.Many(Stripes, i => Shapes.Box(stripe, 0.65f, plot.Depth - 0.15f, 0).StandOn()
                .Move((i - Stripes / 2) * stripe, 0, 0).Paint(i % 2 == 0 ? Palette.Pink : Palette.White))
            + Shapes.Box(plot.Width, 0.16f, plot.Depth, 0.07f).StandOn(0.62f).Paint(Palette.Gold.Lighter(0.35f))
            + till.Move(plot.Width / 2 - 0.45f, 0.78f, 0) + bell.Move(0.45f - plot.Width / 2, 0.78f, 0);
    }
}
