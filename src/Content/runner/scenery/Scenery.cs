/*
 * Dresses a finished course with sea, islands, clouds and balloons. Dress walks the places that
 * Milestones yields along the road, tries an island on either side of each, and hangs one cloud or
 * balloon overhead. The stretches must all be laid first, since their centre lines keep the
 * islands off the road and the last one is extended past the finish. Random choices come from the
 * site's dice in sequence, so adding or reordering a draw changes what follows it.
 */
namespace GlintDash.Content.Runner;

/// <summary>Everything around a course that nobody runs on: the sea, its islands, and what drifts above them.</summary>
internal static class Scenery
{
    /// <summary>
    /// Road.Pier measures its columns down to this level too, so the piers follow when it changes.
    /// </summary>
    public const float SeaLevel = -7;

    private const float IslandSpacing = 17;

    /// <summary>The camera looks on past the finish, and so does the country.</summary>
    private const float Beyond = 110;

    private static readonly Mesh Cloud =
        (Shapes.Ellipsoid(3.4f, 2.2f, 2.4f, 9) + Shapes.Ellipsoid(2.6f, 1.5f, 2, 7).Move(3.3f, -0.6f, 0)
            + Shapes.Ellipsoid(2.3f, 1.3f, 1.8f, 7).Move(-3.2f, -0.7f, 0)).Paint(Palette.Ice, Palette.White)
                .ToMesh("Cloud");

    private static readonly Mesh[] Balloons = [Balloon(Palette.Red), Balloon(Palette.Gold), Balloon(Palette.Purple)];

    private static readonly Material Vapour = new(Material.Unlit);

    // Clouds drift on the wind and turn their broad side to whoever watches; balloons rise. Metres a second.
    private const float WindSpeed = 0.4f;
    private const float BalloonRise = 0.25f;

    private static readonly Vector3 Wind = Vector3.Right;

    public static void Dress(SceneObject course, Site site)
    {
        Camera.Main?.Zenith = site.Sky.Zenith;
        // Centred at Z = 200 and 900 long, the water reaches from -250 to 650.
        course.Child("Sea", new Vector3(0, SeaLevel, 200))
            .Show(Shapes.Floor(700, 900), new Material(Material.Water) { Color = site.Sky.Sea }).CastsShadow = false;

        SceneObject country = course.Child("Country");
        // The whole road, not just the nearest stretch, because a bend can bring another part of
        // it close to an island.
        Vector3[] road = [.. site.Stretches.SelectMany(stretch => stretch.CenterLine())];
        Dice dice = site.Dice;
        int row = 0;
        foreach ((Vector3 middle, Vector3 right) in Milestones(site))
        {
            for (int side = -1; side <= 1; side += 2)
            {
                float scale = dice.Range(0.85f, 1.25f);
                Vector3 spot = middle + right * side * dice.Range(12.5f, 17) + Vector3.Forward * dice.Range(-4f, 4f);
                // At scale 1 an island must lie more than 6.2 + 4.6 = 10.8 from each point of the
                // road. One that fails is dropped, not moved, and its model and heading are never
                // drawn from the dice.
                if (road.All(point => Vector3.Distance(point.Flat, spot.Flat) > Road.ApronHalfWidth + Islands.Radius * scale))
                {
                    Place(country, dice.Pick(site.Sky.Isles.Value), spot with { Y = SeaLevel }, dice.Range(0f, 360f),
                        scale);
                }
            }

            // The side alternates, starting on the left. The row is counted up here, so the test
            // below gives a balloon to the third, sixth and ninth places and a cloud to the
            // others.
            Vector3 aside = right * (row++ % 2 * 2 - 1);
            Vector3 overhead = middle + aside * dice.Range(13f, 26f) + Vector3.Up * dice.Range(11f, 16f);
            if (row % 3 == 0)
            {
                MeshRenderer balloon = Place(country, dice.Pick(Balloons), overhead - Vector3.Up * 4, 0, 1);
                balloon.Object.Add<Looming>();
                balloon.Object.Add(new FreeWorldMover { direction = Vector3.Up, speed = BalloonRise });
            }
            else
            {
                MeshRenderer cloud = Place(country, Cloud, overhead, dice.Range(-25f, 25f), dice.Range(0.9f, 1.4f));
                cloud.Material = Vapour;
                cloud.Object.Add<Looming>();
                cloud.Object.Add(new FreeWorldMover { direction = Wind, speed = WindSpeed });
                if (Camera.Main is { } camera)
                {
                    cloud.Object.Add(new FacingPlayer { player = camera.Transform });
                }
            }
        }
    }

    /// <summary>Evenly spaced places along the road and past its end, each with the way to its right.</summary>
    private static IEnumerable<(Vector3 Middle, Vector3 Right)> Milestones(Site site)
    {
        // Carried over from one stretch to the next to keep the spacing even across joints. In a
        // first stretch 48 long the places are 8, 25 and 42; the next, 59, becomes 11 in the
        // stretch after.
        float along = 8;
        foreach (Stretch stretch in site.Stretches)
        {
            float length = stretch.Length + (stretch == site.Stretches[^1] ? Beyond : 0);
            for (; along < length; along += IslandSpacing)
            {
                yield return (stretch.InWorld(along), stretch.InWorld(along, side: 1) - stretch.InWorld(along));
            }

            along -= length;
        }
    }

    private static MeshRenderer Place(SceneObject country, Mesh model, Vector3 position, float heading, float scale)
    {
        SceneObject piece = country.Child(model.Name, position, Vector3.Up * heading);
        // Set before the caller adds Looming, which stores the scale it finds as the object's full
        // size.
        piece.Transform.LocalScale = new Vector3(scale);
        return piece.Add(new MeshRenderer(model) { CastsShadow = false });
    }

    private static Mesh Balloon(Color color)
    {
        Outline envelope = Outline.Of((0.5f, 0), (1.7f, 1.7f), (2.2f, 3), (1.9f, 4.3f), (1, 5.1f), (0, 5.3f));
        // Ten gores of 36 degrees close the circle, and an even number keeps the two colours
        // alternating where the last meets the first.
        return (Shapes.Many(10,
            gore => Shapes.Lathe(envelope, 1, 36).Turn(0, 36 * gore, 0).Paint(gore % 2 == 0 ? color : Palette.White))
            + Shapes.Box(0.06f, 1, 0.06f, 0).Move(0.36f, -0.4f, 0).Around(4).Paint(Palette.Bark)
            + Shapes.Box(0.9f, 0.7f, 0.9f, 0).Move(0, -1.2f, 0).Paint(Palette.Wood)).ToMesh("Balloon");
    }
}
