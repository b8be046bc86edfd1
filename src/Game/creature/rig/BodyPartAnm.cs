/*
 * Passes the body's state on to a part's animator: a new state first clears the old one's flag,
 * then sets the running flag for all but IDLE, and a flag of its own if it is one of six.
 */
namespace GlintDash.Creature;

/// <summary>Tells a part's own animator about the few states of the body that it has an answer to.</summary>
public class BodyPartAnm : Component
{
    private BodyAnmType _typeAnm;

    public Animator anmPart { get; private set; } = null!;

    public virtual void JoinState(BodyAnmType type)
    {
        if (type == _typeAnm)
        {
            return;
        }

        // Has to come before the field changes, since ExistState ignores a type that is not the
        // current one.
        ExistState(_typeAnm);
        _typeAnm = type;
        anmPart.SetFlag(PuppetFrankAnimator.ParameterOf(BodyAnmType.RUN), type != BodyAnmType.IDLE);
        SetStateFlag(true);
    }

    public virtual void ExistState(BodyAnmType type)
    {
        if (type == _typeAnm)
        {
            SetStateFlag(false);
        }
    }

    protected override void OnCreate() => anmPart = Object.Require<Animator>();

    private void SetStateFlag(bool value)
    {
        if (_typeAnm is BodyAnmType.SWIM or BodyAnmType.CLAMB or BodyAnmType.FLY or BodyAnmType.BOXING
            or BodyAnmType.HANG or BodyAnmType.SHIMMY)
        {
            anmPart.SetFlag(PuppetFrankAnimator.ParameterOf(_typeAnm), value);
        }
    }
}
