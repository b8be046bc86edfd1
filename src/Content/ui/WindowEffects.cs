/*
 * Registers particle templates under the paths that the settlement and place windows define. Each
 * template is furnished by a function that adds emitters to its root: Celebration tosses confetti
 * and coins that fall and fade, while FlyAway scatters icons and then draws them together. Icons
 * come from KitPictures, which keeps each texture after its first use, so the coin effects share
 * one.
 */
using GlintDash.UI;
using GlintDash.UI.Preload;

namespace GlintDash.Content.UI;

/// <summary>The particle effects that windows show. One of their units is a hundred of the UI's.</summary>
internal static class WindowEffects
{
    private static readonly Color[] PartyColors =
        [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Lime, Palette.White];

    public static void Register()
    {
        Add(UIQorSettleEffect.TemplatePath, Celebration);
        Add(MorvidSettleWindow.CollectEffect, root => FlyAway(root, "coin", count: 10));
        Add(MorvidSettleWindow.MultipliedEffect, root => FlyAway(root, "gene", count: 22));
        Add(PlaceWindow.MoneyEffect, root => FlyAway(root, "coin", count: 24));
    }

    /// <summary>
    /// The template takes the last part of its path as its name.
    /// </summary>
    private static void Add(string path, Action<SceneObject> furnish) =>
        Resources.Register(path, () => new Template(Path.GetFileName(path), furnish));

    private static void Celebration(SceneObject root)
    {
        // Toss returns its emitter so that the squares can be given the party colours, while the
        // coins are left as they are.
        Toss(root, Sprites.Square, count: 26, size: (0.12f, 0.2f)).Colors = PartyColors;
        Toss(root, KitSprite("coin"), count: 9, size: (0.36f, 0.52f));
    }

    /// <summary>
    /// Particles stay solid for four fifths of their life and then fade: one that lives 2 fades
    /// over the last 0.4.
    /// </summary>
    private static ParticleEmitter Toss(SceneObject root, Material sprite, int count, Spread size) =>
        root.Child("toss").Add(new ParticleEmitter
        {
            Material = sprite,
            Burst = count,
            Shape = EmitterShape.Fan(degrees: 70),
            Life = (1.6f, 2.4f),
            Speed = (5, 11),
            Size = size,
            Spin = (-400, 400),
            Gravity = 8,
            Drag = 1.4f,
            OpacityOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        });

    /// <summary>Icons that scatter, then gather at the end point that the window sets.</summary>
    private static void FlyAway(SceneObject root, string icon, int count)
    {
        // There is no gravity, and the strong drag slows the icons soon after the burst, before
        // they are gathered.
        root.Add(new ParticleEmitter
        {
            Material = KitSprite(icon),
            Burst = count,
            Shape = EmitterShape.Fan(),
            Life = (0.8f, 1.25f),
            Speed = (2, 7),
            Size = (0.46f, 0.6f),
            Spin = (-160, 160),
            Drag = 4.5f,
            SizeOverLife = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.85f, 1), (1, 0.6f)),
        });
        // The delay must stay well below the shortest life, 0.8, or icons would vanish before they
        // arrive. The curve starts slowly and covers most of the way at the end.
        root.Add(new ParticleEndPosFixer { timeDelay = 0.35f, ani = Curve.Smooth((0, 0), (0.6f, 0.35f), (1, 1)) });
    }

    private static Material KitSprite(string icon) => Sprites.Of(KitPictures.Icon(icon));
}
