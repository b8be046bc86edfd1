namespace GlintDash.Creature;

/// <summary>What a creature is doing. <see cref="MAX"/> is no movement, and is not the last value.</summary>
public enum BodyAnmType
{
    NONE,
    IDLE,
    RUN,
    SWIM,
    CLAMB,
    FLY,
    BOXING,
    CLAMB_ON,
    WALK,
    BALANCE,
    SPRINT,
    HANG,
    SHIMMY,
    JUMP,
    STEP,
    INJECT,
    HEADER,
    CAREFUL,
    INJECT_WALK,
    JUMP_FAIL,
    MAX,
    DOWMSTAIR,
    SWIMFALSE,
    HATDANCE,
    SKINDANCE,
}
