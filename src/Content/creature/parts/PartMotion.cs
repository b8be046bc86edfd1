/*
 * Makes a graph with a resting state, the special states and lastly running, each but resting
 * entered from any state on its own animator parameter.
 */
namespace GlintDash.Content.Creature;

/// <summary>Builds the controller of a part that moves by itself.</summary>
internal static class PartMotion
{
    public static AnimationGraph Graph(Clip resting, Clip running, params (BodyAnmType State, Clip Clip)[] special)
    {
        AnimationGraph graph = new AnimationGraph().State("resting", resting);
        foreach (var (state, clip) in special.Append((BodyAnmType.RUN, running)))
        {
            graph.State(state.ToString(), clip)
                .GoFromAny(state.ToString(), When.On(PuppetFrankAnimator.ParameterOf(state)));
        }

        // Added after the conditional moves, since this one has no condition to fail.
        return graph.GoFromAny("resting", When.Always);
    }
}
