namespace GlintDash.Content.Idle;

/// <summary>
/// Paints on an empty bay the machine that will stand there, pale and locked, so that the bay reads as a place
/// waiting for it; it goes once the machine stands there.
/// </summary>
internal sealed class BayMark : Component
{
    private const float Pale = 0.45f;

    internal SceneObject _works = null!;
    internal SceneObject _mark = null!;

    public static void Build(SceneObject station, SceneObject works, Texture machine)
    {
        SceneObject mark = station.Child("Bay", Vector3.Up * 0.03f, Signs.FacingUp);
        mark.Picture(machine, 0, 0.05f, 1.3f).Tint = Color.White.WithAlpha(Pale);
        mark.Picture(KitPictures.Icon("lock"), 0.55f, -0.5f, 0.5f).Transform.SetLocalZ(-0.03f);
        station.Add(new BayMark { _works = works, _mark = mark });
    }

    protected override void OnFrame()
    {
        bool isEmpty = !_works.IsActive;
        if (isEmpty != _mark.IsActive)
        {
            _mark.IsActive = isEmpty;
        }
    }
}
