/*
 * Builds a round dais with flags and a sign, then keeps the sign's bar up to date. Build draws the
 * fixed shapes on the zone and adds this component, handing it the bar and the caller's progress
 * function, which OnFrame reads every frame.
 */
namespace GlintDash.Content.Idle;

/// <summary>
/// The way to the races: a chequered dais between two flags, with a bar that fills while the doctor waits on it.
/// </summary>
internal sealed class LaunchZoneModel(BarRenderer bar, Func<float> progress) : Component
{
    public static void Build(SceneObject zone, Plot plot, Func<float> progress)
    {
        float radius = plot.Width / 2;
        // Sixteen segments of 22.5 degrees close the circle, and their even number keeps two of
        // one colour from meeting at the seam.
        Shape rim =
            Shapes.Many(16, i => Shapes.Lathe(Outline.Of((radius - 0.1f, 0.07f), (radius - 0.42f, 0.07f)), 1, 22.5f)
            .Turn(0, 22.5f * i, 0).Paint(i % 2 == 0 ? Palette.White : Palette.Ink));
        zone.Show(Shapes.Cylinder(radius, 0.1f, 0, 16).Paint(Palette.Gold) + rim
            + Shapes.Disc(radius - 0.42f).Move(0, 0.07f, 0).Paint(Palette.Purple)
            + Flag().Move(radius, 0, 0.7f).Mirrored());

        SceneObject face = zone.Child("Face", Vector3.Up * 0.1f, Signs.FacingUp);
        face.Picture(KitPictures.Icon("speed"), 0, 0.5f, 0.9f);
        face.Text(0, -0.2f, 0.62f, maxWidth: 1.8f).Text = GameText.LAUNCH_ZONE;
        zone.Add(new LaunchZoneModel(face.Bar(-0.68f, 1), progress));
    }

    protected override void OnFrame() => bar.Fraction = progress();

    /// <summary>
    /// The cloth is three squares by three. Because a row is odd, i % 2 alone gives a chequer:
    /// square 3, in white, sits above square 0, in ink.
    /// </summary>
    private static Shape Flag() =>
        Shapes.Cylinder(0.06f, 2.2f, 0, 6).StandOn().Paint(Palette.White)
            + Shapes.Sphere(0.12f, 6).Move(0, 2.25f, 0).Paint(Palette.Gold)
        + Shapes.Many(
            9, i => Shapes.Box(0.24f, 0.24f, 0.04f, 0).Move(0.18f + 0.24f * (i % 3), 1.55f + 0.24f * (i / 3), 0)
            .Paint(i % 2 == 0 ? Palette.Ink : Palette.White));
}
