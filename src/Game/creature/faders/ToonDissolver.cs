/*
 * Adds to the base dissolve a second render texture, used as emission map, which is redrawn with
 * the same alpha after each albedo step.
 */
namespace GlintDash.Creature;

/// <summary>The texture dissolve on an opaque part, which glows where it has not yet taken form.</summary>
public sealed class ToonDissolver : DynamicDissolver
{
    private RenderTexture? _rtex4Emission;

    public override void Destory()
    {
        base.Destory();
        _rtex4Emission?.GiveBack();
        _rtex4Emission = null;
    }

    /// <summary>
    /// Leaves out the base's set-up, so blending, depth writing and order stay as in the part's own
    /// material.
    /// </summary>
    protected override void InitDissolverMat()
    {
        _mat2Dissolver.Set("_UseEmission", 1);
        _mat2Dissolver.Set("_EmissionColor", emissionColor);
    }

    protected override void InitTexture()
    {
        // Runs first because it sets the albedo, whose size is used below.
        base.InitTexture();
        if (_rtex4Emission is null)
        {
            _rtex4Emission = RenderTexture.Borrow(_texAlbedoMain.Width, _texAlbedoMain.Height);
            QorBluskUtils.Clean(_rtex4Emission);
            _mat2Dissolver.Set("_EmissionMap", _rtex4Emission);
        }
    }

    protected override void UpdateAlpha(float alpha)
    {
        base.UpdateAlpha(alpha);
        // The skin is named here because null would reuse the one from the albedo step.
        QorBluskUtils.Dissolver(_rtex4Emission!, QorBluskUtils.texPure, alpha, QorBluskUtils.texPure);
    }
}
