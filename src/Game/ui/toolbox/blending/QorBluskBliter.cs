/*
 * Blits a texture onto itself through a material, and keeps one mixing material, shared by all
 * calls, for laying a texture over a target.
 */
namespace GlintDash.UI;

/// <summary>Runs render textures through materials.</summary>
public static class QorBluskBliter
{
    private static Material? _matMixer;

    /// <summary>
    /// Copies the loaded material, so that later writes do not touch the shared resource. While
    /// loading yields null, each call tries again.
    /// </summary>
    public static void InitMat(ref Material? mat, string path) => mat ??= Resources.Load<Material>(path)?.Copy();

    public static void TexMixer(
        RenderTexture rtexTgt, Texture? texOverlayer, Vector2 offset, Vector2 tilling, float ratio)
    {
        InitMat(ref _matMixer, QorMatFilterPath.TEX_MIX_MAT);
        if (_matMixer is null)
        {
            return;
        }

        _matMixer.Set("_OverlayTex", texOverlayer ?? QorBluskTex.texEmpty);
        _matMixer.Place("_OverlayTex", tilling, offset);
        _matMixer.Set("_ratio", ratio);
        BlitInPlace(rtexTgt, _matMixer);
    }

    internal static void BlitInPlace(RenderTexture texture, Material? material) =>
        World.Current.Platform.Graphics.Blit(texture, texture, material);
}
