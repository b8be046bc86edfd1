using GlintDash.Content.Creature;

namespace GlintDash.Content.Runner;

/// <summary>
/// The runner mode's scene. It starts empty: the race manager spawns the runners and a course into it.
/// </summary>
internal static class RaceScene
{
    public static void Register() => Scenes.Register(SceneName.Runner, Build);

    private static void Build()
    {
        CreatureSettings.AddTo(new SceneObject("Creatures"));
        var race = new SceneObject("Race");
        race.Add(new FrankensteinManager
        {
            prefPlayers = Runners.Field,
            arrAllLvs = [.. Courses.All.Select(course => course.Template)],
            arrLvParts = [.. Courses.All.Select(course => course.NewPart)],
        });
        RaceCameras.AddTo(race);

        Lighting lighting = Lighting.Current;
        lighting.SunDirection = new Vector3(0.45f, -0.8f, 0.4f).Normalized;
        lighting.ShadowDistance = 45;
        (lighting.FogStart, lighting.FogEnd) = (60, RaceCameras.Range - 5);
    }
}
