/*
 * Describes two emitters, a single burst of icons and a looping trail of sparkles, and passes both
 * through Dormant, which hangs them on the doctor and returns the object for the caller to switch
 * on.
 */
namespace GlintDash.Content.Idle;

/// <summary>The doctor's particle effects. Each plays when its object is switched on.</summary>
internal static class IdleEffects
{
    /// <summary>A fountain of one of the kit's icons.</summary>
    public static SceneObject Shower(SceneObject doctor, string icon) => Dormant(doctor, new ParticleEmitter
    {
        Material = Sprites.Of(KitPictures.Icon(icon)),
        Burst = 12,
        Shape = EmitterShape.Cone(35, 0.4f),
        Life = (0.7f, 1),
        Speed = (6, 9),
        Size = (0.5f, 0.7f),
        Gravity = 10,
        SizeOverLife = OverLife.Pop,
    });

    /// <summary>
    /// At 18 a second, each living 0.5 seconds, about nine sparkles show at once.
    /// </summary>
    public static SceneObject Trail(SceneObject doctor) => Dormant(doctor, new ParticleEmitter
    {
        Material = Sprites.Sparkle,
        Colors = [Palette.Gold, Palette.Cyan],
        Loops = true,
        Rate = 18,
        Shape = EmitterShape.Sphere(0.3f),
        Life = 0.5f,
        Speed = 0.4f,
        Size = (0.3f, 0.55f),
        SizeOverLife = OverLife.Pop,
    });

    private static SceneObject Dormant(SceneObject doctor, ParticleEmitter emitter)
    {
        SceneObject effect = doctor.Child("Effect", Vector3.Up * 0.5f);
        // Switched off before the emitter is added, so that the effect does not play on creation.
        effect.IsActive = false;
        effect.Add(emitter);
        return effect;
    }
}
