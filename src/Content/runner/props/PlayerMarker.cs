namespace GlintDash.Content.Runner;

/// <summary>Tells the player's runner from the rivals.</summary>
internal static class PlayerMarker
{
    public static void AddTo(SceneObject player) => player.Child("Marker", Vector3.Up * 2.4f)
        .Show(Shapes.Cone(0.2f, 0.3f).Turn(180, 0, 0).Paint(Palette.Gold)).CastsShadow = false;
}
