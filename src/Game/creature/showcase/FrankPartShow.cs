/*
 * Stages a creature that shows off a part or a hat. ShowNewPart picks an act by the part's name
 * and turns the body, then timers put the part on and start the dance. The unlock and hat calls
 * skip the turn and dance at once. Both ways end in Dance, which needs an act and an animator and
 * does nothing if either is missing.
 */
namespace GlintDash.Creature;

/// <summary>
/// The creature inside the settle and hat windows: it turns to present a new part, puts it on, and dances.
/// </summary>
public sealed class FrankPartShow : Component
{
    /// <summary>The acts for heads and arms, legs, tails and wings, backs, an unlock, and the hat window.</summary>
    internal PartShowData[] _arrAllDatas = [];
    internal Animator? _anmDance;

    private const int UnlockAct = 4;
    private const int HatIdleAct = 5;
    private const float PauseBeforePart = 0.1f;
    private const float PauseBeforeDance = 1;
    private const float GiraffeScale = 0.7f;

    private MergePartName _name;
    private PartShowData? _data;
    private PuppetFrankCombiner? _puppet;

    public void ShowNewPart(MergePartName name, float delay)
    {
        _name = name;
        // A part without an act, such as a human one, keeps the act chosen before; if there was
        // none, there is no turn and no dance.
        _data = ActFor(name) is { } act ? _arrAllDatas[act] : _data;
        float turn = _data?.durRot ?? 0;
        if (turn > 0)
        {
            Transform.TurnTo(new Vector3(0, _data!.rotation, 0), turn).Eased(Ease.QuadOut).After(delay);
        }

        // Both waits count from now and include the turn: with a delay of 1 and a turn of 0.5, the
        // part goes on at 1.6 and the dance starts at 2.5. The callbacks read the name when they
        // fire, not when they are set.
        Tween.Wait(turn + delay + PauseBeforePart, this).InRealTime().WhenDone(() => _puppet?.AddPart(_name));
        Tween.Wait(turn + delay + PauseBeforeDance, this).InRealTime()
            .WhenDone(() => Dance(facingFront: _name != MergePartName.Shark_Fin));
        if (name == MergePartName.Giraffe_Head)
        {
            Transform.LocalScale *= GiraffeScale;
        }
    }

    public void ChangeNow() => ShowNewPart(_name, 0);

    public void UnlockedSkin() => Perform(UnlockAct);

    public void PlayHatUnlock() => PerformForHat(UnlockAct);

    public void PlayHatIdle() => PerformForHat(HatIdleAct);

    /// <summary>Keeps effects on the showcase away from the materials that the scene's creatures share.</summary>
    public void CloneMaterial()
    {
        foreach (SkinnedMeshRenderer renderer in Object.GetAllInChildren<SkinnedMeshRenderer>())
        {
            renderer.Material = renderer.OwnMaterial;
        }
    }

    protected override void OnStart()
    {
        Object.GetInChildren<PuppetFrankAnimator>()?.IsEnabled = false;
        _puppet = Object.GetInChildren<PuppetFrankCombiner>();
        // An animator that is already set is left as it is; one found here stays disabled until
        // Dance enables it.
        if (_anmDance is null)
        {
            _anmDance = Object.GetInChildren<Animator>();
            _anmDance?.IsEnabled = false;
        }
    }

    /// <summary>
    /// Gives an index into the acts, so the order of that array must match these numbers.
    /// </summary>
    private static int? ActFor(MergePartName name) => name switch
    {
        MergePartName.Elephant_Head or MergePartName.Giraffe_Head or MergePartName.Rhino_Head => 0,
        MergePartName.Frog_Arms or MergePartName.Monkey_Arms => 0,
        MergePartName.Cheetah_Legs or MergePartName.Rabbit_Legs or MergePartName.Snowleo_Legs => 1,
        MergePartName.Crocodile_Tail or MergePartName.Eagle_Wings or MergePartName.MAX => 2,
        MergePartName.Shark_Fin or MergePartName.Turtle_Shell => 3,
        _ => null,
    };

    private void PerformForHat(int act)
    {
        // Looks the animator up by itself, so a hat act does not depend on OnStart having run.
        _anmDance = Object.GetInChildren<Animator>();
        Perform(act);
    }

    private void Perform(int act)
    {
        if (_anmDance is not null)
        {
            _data = _arrAllDatas[act];
            Dance(facingFront: true);
            _anmDance.RootMotion = true;
        }
    }

    private void Dance(bool facingFront)
    {
        if (_anmDance is null || _data is null)
        {
            return;
        }

        // The fin alone skips this after its turn and dances at the act's yaw; the shell shares
        // that act but is brought back to the front.
        if (facingFront)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        _anmDance.Controller = _data.controller;
        _anmDance.IsEnabled = true;
    }
}
