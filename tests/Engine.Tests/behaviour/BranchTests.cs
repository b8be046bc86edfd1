/*
 * Ticks a tree of scripted tasks four times and checks both the outcomes and the order in which
 * tasks begin.
 */
using GlintDash.Engine.Behaviour;

namespace GlintDash.Tests;

public sealed class BranchTests
{
    [Fact]
    public void ResumesAtTheRunningTaskFallsBackOnFailureAndStartsOverWhenDone()
    {
        List<string> begun = [];
        Branch tree = Branch.FirstOf(
            Branch.AllOf(
                new Scripted("a", begun, Outcome.Success),
                new Scripted("b", begun, Outcome.Running, Outcome.Failure),
                new Scripted("skipped", begun, Outcome.Success)),
            new Scripted("c", begun, Outcome.Running, Outcome.Success),
            new Scripted("unneeded", begun, Outcome.Success));

        // The first tick runs a and stops at b. The second resumes b, which fails, so c begins;
        // the third ends c with success. The fourth starts over at a.
        Outcome[] outcomes = [tree.Tick(), tree.Tick(), tree.Tick(), tree.Tick()];

        Assert.Equal([Outcome.Running, Outcome.Running, Outcome.Success, Outcome.Running], outcomes);
        Assert.Equal(["a", "b", "c", "a", "b"], begun);
    }

    private sealed class Scripted(string name, List<string> begun, params Outcome[] answers) : BehaviourTask
    {
        private int _ticks;

        protected override void OnBegin()
        {
            begun.Add(name);
            _ticks = 0;
        }

        /// <summary>
        /// Each tick since the last begin takes the next answer; one tick more than scripted
        /// throws.
        /// </summary>
        protected override Outcome OnTick() => answers[_ticks++];
    }
}
