/*
 * Builds the animation graphs that drive a creature: a runner's, a customer's, and one that plays
 * a single clip. The runner's is folded out of the table of states, each row giving a state and
 * the condition that enters it. The table has to stay above that graph, because static
 * initialisers run in textual order.
 */
namespace GlintDash.Content.Creature;

/// <summary>The controllers of a creature's lead skeleton.</summary>
internal static class BodyMotion
{
    private const string Standing = nameof(BodyAnmType.IDLE);

    /// <summary>
    /// In order of precedence. The flag for running stays on through every movement, so it comes last.
    /// </summary>
    public static (BodyAnmType State, Clip Clip)[] Clips { get; } =
    [
        (BodyAnmType.IDLE, Gaits.Idle),
        (BodyAnmType.WALK, Gaits.Walk),
        (BodyAnmType.SPRINT, Gaits.Sprint),
        (BodyAnmType.HEADER, Gaits.Charge),
        (BodyAnmType.STEP, Gaits.Upstairs),
        (BodyAnmType.DOWMSTAIR, Gaits.Downstairs),
        (BodyAnmType.BALANCE, Gaits.Balance),
        (BodyAnmType.CAREFUL, Gaits.Tiptoe),
        (BodyAnmType.INJECT, Gaits.HurtRun),
        (BodyAnmType.INJECT_WALK, Gaits.Limp),
        (BodyAnmType.JUMP, Gaits.Jump),
        (BodyAnmType.JUMP_FAIL, Gaits.Stumble),
        (BodyAnmType.SWIM, Feats.Swim),
        (BodyAnmType.SWIMFALSE, Feats.Flounder),
        (BodyAnmType.FLY, Feats.Fly),
        (BodyAnmType.CLAMB, Feats.Climb),
        (BodyAnmType.CLAMB_ON, Feats.ClimbOnto),
        (BodyAnmType.BOXING, Feats.Box),
        (BodyAnmType.HANG, Feats.Hang),
        (BodyAnmType.SHIMMY, Feats.Shimmy),
        (BodyAnmType.HATDANCE, Dances.Disco),
        (BodyAnmType.SKINDANCE, Dances.Cheer),
        (BodyAnmType.RUN, Gaits.Run),
    ];

    /// <summary>
    /// Transitions are added in row order: with JUMP and RUN both on, JUMP comes first and wins.
    /// </summary>
    public static AnimationGraph Runner { get; } = Clips.Aggregate(new AnimationGraph(), (graph, entry) => graph
        .State(entry.State.ToString(), entry.Clip)
        .GoFromAny(entry.State.ToString(), When.On(PuppetFrankAnimator.ParameterOf(entry.State))));

    /// <summary>
    /// The unconditional way back to standing comes last, as the fallback when IsWalk is off;
    /// placed first, it would win over walking. The walk's 0.8 seconds are cut to 0.6 on a copy, so
    /// Gaits.Walk keeps its own pace.
    /// </summary>
    public static AnimationGraph Customer { get; } = new AnimationGraph()
        .State(Standing, Gaits.Idle)
        .State("walking", Gaits.Walk with { Seconds = 0.6f })
        .GoFromAny("walking", When.On("IsWalk"))
        .GoFromAny(Standing, When.Always);

    public static AnimationGraph Only(Clip clip) => new AnimationGraph().State("playing", clip);
}
