namespace GlintDash.Creature;

/// <summary>Draws the steps of a texture dissolve.</summary>
public static class QorBluskUtils
{
    public const string DissolverResource = "QorDissolver";

    private static Material? _matDissolverBlit;

    /// <summary>One pixel of transparent black.</summary>
    public static Texture texPure { get; } = new PixelTexture(new Bitmap(1, 1));

    private static IGraphics Graphics => World.Current.Platform.Graphics;

    /// <summary>Without a skin, the one last given is used again.</summary>
    public static void Dissolver(RenderTexture target, Texture albedo, float alpha, Texture? skin)
    {
        Material material = _matDissolverBlit ??= Resources.Load<Material>(DissolverResource)
            ?? throw new InvalidOperationException($"There is no material \"{DissolverResource}\".");
        material.Texture = albedo;
        material.Set("_Alpha", alpha);
        if (skin is not null)
        {
            material.Set("_Skin", skin);
        }

        Clean(target);
        Graphics.Blit(albedo, target, material);
    }

    public static void Clean(RenderTexture target) => Graphics.Blit(texPure, target);
}
