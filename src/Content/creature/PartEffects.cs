namespace GlintDash.Content.Creature;

/// <summary>The three ways in which a scene's parts can come and go. A scene holds one of these actors.</summary>
internal static class PartEffects
{
    private static readonly Color Glow = Palette.Cyan;

    public static SharedMorvidingActor Morph() => new()
    {
        _duration = 0.7f,
        _ease = Ease.SineInOut,
        _matMorviding = new Material("morph") { Name = "Morph" },
        // A new part swells well past its size, flashing white, and settles with a bounce: big enough to be seen on a
        // runner a sixth of the screen tall, and over before the next door comes up.
        _curveBounce = Curve.Smooth((0, 0), (0.14f, 2.6f), (0.4f, -0.3f), (0.62f, 0.9f), (0.82f, -0.1f), (1, 0)),
        _durCurve = 0.7f,
    };

    public static MergeAnmDissolverActor Dissolve() => new()
    {
        _duration = 0.7f,
        _ease = Ease.SineOut,
        _useToon = true,
        _colorEmission = Glow,
        texSkin = new PixelTexture(1, 1, _ => Palette.Purple),
    };

    public static MergeAnmBlendShapesActor Grow() => new()
    {
        arrNameMatch = [string.Join(',', PartCatalog.All.Select(part => part.Name))],
        arrInfos =
        [
            new BlendShapesFaderInfo(
                new BlendShapeFactor(PartKit.ShrivelShape, new Vector2(0, 100), 0.3f, Vector2.Zero, Ease.SineInOut),
                new BlendShapeFactor(
                    PartKit.PuffShape, new Vector2(0, 100), 0.4f, new Vector2(0.15f, 0), Ease.BounceOut)),
        ],
    };
}
