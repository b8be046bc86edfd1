/*
 * Spawns the showcase creature into an effect holder and passes hats and animations on to its
 * components. Init or Init4Hat must come first: until the creature exists, the other calls on it
 * do nothing. Init also switches the scene's fog off, and Dispose restores it.
 */
using GlintDash.UI.Preload;

namespace GlintDash.UI.Game;

/// <summary>The showcase creature inside a window. The scene's fog is off for as long as it is there.</summary>
public sealed class UIFrankWrapper : Panel
{
    public const string URL = "ui://Game/FrankWrapper";

    public static Template? prefShowPart;

    private static readonly Vector2 StandSize = new(0.2f);

    public UIPrefabEffectWrapper holderFrank = null!;

    private SceneObject? _objFrank;
    private bool _tookFog;

    private FrankPartShow? Showcase => _objFrank?.Get<FrankPartShow>();

    public static UIFrankWrapper CreateInstance() => UIPackages.Create<UIFrankWrapper>(URL);

    public void Init()
    {
        // A second Init must not go on: it would read the fog as already off and lose the value to
        // restore.
        if (_objFrank is not null || prefShowPart is null)
        {
            return;
        }

        _tookFog = Lighting.Current.HasFog;
        Lighting.Current.HasFog = false;
        _objFrank = prefShowPart.Spawn();
        Showcase?.CloneMaterial();
        holderFrank.ShowNativeObj(_objFrank, StandSize);
        _objFrank.Transform.SetLocalZ(-100);
    }

    /// <summary><see cref="FrankHat.MAX"/> stands for the hat the player wears.</summary>
    public void Init4Hat(FrankHat hat)
    {
        Init();
        ChangeHat(hat == FrankHat.MAX ? FrankSkinModel.inst.hatWare : hat);
        Showcase?.PlayHatIdle();
    }

    public void ShowNewPart(MergePartName name) => Showcase?.ShowNewPart(name, 0);

    public void PlaySkinUnlock() => Showcase?.UnlockedSkin();

    public void PlayHatUnlock() => Showcase?.PlayHatUnlock();

    public void ChangeHat(FrankHat hat) => _objFrank?.Get<PuppetHater>()?.ChangeHat(hat);

    public override void Dispose()
    {
        // Fog comes on if Init found it on; otherwise the present setting stays.
        Lighting.Current.HasFog |= _tookFog;
        base.Dispose();
    }
}
