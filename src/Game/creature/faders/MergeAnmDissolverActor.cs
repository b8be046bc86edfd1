/*
 * Installs a factory that gives each textured part its own ToonDissolver, set up from this actor's
 * fields.
 */
namespace GlintDash.Creature;

/// <summary>Makes the scene's parts appear with the glowing texture dissolve.</summary>
public sealed class MergeAnmDissolverActor : Component
{
    internal float _duration;
    internal Ease _ease;
    internal bool _useToon;
    internal Color _colorEmission;
    public Texture? texSkin;

    protected override void OnCreate() => PartFaderUtils.GenFader = MakeFader;

    private ToonDissolver? MakeFader(SceneObject part)
    {
        // A part without a renderer, material or texture gets no fader, as the dissolve needs a
        // texture to copy.
        if (PartFaderUtils.PrepareGlow(part) is not { Material.Texture: not null } render)
        {
            return null;
        }

        // The glow color is set before Init, which writes it into the material.
        var fader = new ToonDissolver { emissionColor = _colorEmission, texSkin = texSkin };
        fader.Init(render, _duration, _ease);
        return fader;
    }
}
