/*
 * Keeps one current body state and shows it as animator flags. JoinState clears the last state's
 * flag, then sets the running flag and the new state's own; a repeat is dropped unless forced.
 * ChangeAvator forces one, so that the flags are set again after the swap.
 */
namespace GlintDash.Creature;

/// <summary>Drives the animator of a creature's lead skeleton: one flag for each <see cref="BodyAnmType"/>.</summary>
public class PuppetFrankAnimator : Component
{
    /// <summary>
    /// Indexed by the enum's value, so both orders must match: SWIM is 3 and gives isSwimming.
    /// </summary>
    private static readonly string[] _arrAnmParams =
    [
        "empty", "empty", "isRunning", "isSwimming", "isClimbing",
        "isFlying", "isBoxing", "CLAMB_ON", "isWalking", "isBalancing",
        "isSprinting", "isHanging", "isShimmy", "isJump", "isUpStair",
        "isInjuredRun", "isHeader", "isCareful", "isInjuredWalking", "isStumbing",
        "MAX", "isDownStair", "isFalseSwim", "isHatDance", "isSkinDance",
    ];

    private Animator _anmCur = null!;
    private BodyAnmType _typeAnm;

    public static string ParameterOf(BodyAnmType type) => _arrAnmParams[(int)type];

    public virtual void JoinState(BodyAnmType type, bool force)
    {
        if (type == _typeAnm && !force)
        {
            return;
        }

        ExistState(_typeAnm);
        _typeAnm = type;
        // Comes after the clearing, which for RUN drops this same flag: RUN to JUMP ends with
        // isRunning and isJump both set.
        _anmCur.SetFlag(ParameterOf(BodyAnmType.RUN), type != BodyAnmType.IDLE);
        _anmCur.SetFlag(ParameterOf(type), true);
    }

    public virtual void ExistState(BodyAnmType type)
    {
        if (type == _typeAnm)
        {
            _anmCur.SetFlag(ParameterOf(type), false);
        }
    }

    public void ChangeAnmSpeed(float speed) => _anmCur?.Speed = speed;

    /// <summary>Moves the animation to another lead skeleton; the animator keeps its state and phase.</summary>
    public void ChangeAvator(Avatar avatar)
    {
        _anmCur.Avatar = avatar;
        JoinState(_typeAnm, force: true);
    }

    protected override void OnCreate() => _anmCur = Object.Require<Animator>();
}
