namespace GlintDash.Content.Runner;

/// <summary>Stands a terrain's obstacles in rows of three, so that every runner meets one in each row.</summary>
internal static class Obstacles
{
    public const float Width = Road.Width / 3;

    /// <summary>Calls for each obstacle's object, which has its volume already, with its number from 0.</summary>
    /// <param name="reach">How far before the obstacle a runner meets it.</param>
    /// <param name="stagger">How far the middle one of a row stands ahead of its neighbours.</param>
    public static void InRows(
        Stretch stretch, IEnumerable<float> rows, float reach, float stagger, Action<SceneObject, int> furnish)
    {
        int number = 0;
        foreach (float along in rows)
        {
            for (int lane = -1; lane <= 1; lane++)
            {
                SceneObject obstacle = stretch.Spot("Obstacle", along + (lane == 0 ? stagger : 0), lane * Width);
                obstacle.Add(new BoxCollider
                {
                    // The gap between neighbours is just too narrow for a runner to slip through.
                    Size = new Vector3(Width - 0.18f, 6, 2 * reach),
                    Layers = RaceLayers.Only(RaceLayers.Runners),
                });
                furnish(obstacle, number++);
            }
        }
    }

    public static IEnumerable<float> Rows(int count, float first, float spacing) =>
        Enumerable.Range(0, count).Select(row => first + row * spacing);
}
