namespace GlintDash.Content.Runner;

/// <summary>Everything around a course that nobody runs on.</summary>
internal static class Scenery
{
    public const float SeaLevel = -7;

    public static void Dress(SceneObject course, Site site)
    {
        Camera.Main?.Zenith = site.Sky.Zenith;
        course.Child("Sea", new Vector3(0, SeaLevel, 200))
            .Show(Shapes.Floor(700, 900), new Material(Material.Water) { Color = site.Sky.Sea }).CastsShadow = false;
    }
}
