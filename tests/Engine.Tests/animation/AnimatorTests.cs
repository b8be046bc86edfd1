/*
 * Runs an Animator on a small tree of scene objects and reads its bones after stretches of
 * simulated time. The two shared clips move the child named Bone by an offset from its rest
 * position, so each expected value is rest plus offset. Each test builds a graph, changes a
 * trigger, flag or avatar, and lets Run advance the world before it looks.
 */
using GlintDash.Engine.Animation;

namespace GlintDash.Tests;

public sealed class AnimatorTests : WorldTest
{
    private static readonly Clip Rise = Clip.Once(1, (pose, t) => pose.Move("Bone", 0, t, 0));
    private static readonly Clip Aside = Clip.Still(pose => pose.Move("Bone", 4, 0, 0));

    [Fact]
    public void ATriggerIsUsedUpAndAFinishedClipHandsOver()
    {
        var root = new SceneObject("Machine");
        Transform bone = root.Child("Bone", new Vector3(0, 10, 0)).Transform;
        Animator animator = root.Add(new Animator(new AnimationGraph().State("rest", Clip.Rest).State("rise", Rise)
            .Go("rest", "rise", When.Fired("go"), fade: 0).Go("rise", "rest", When.Finished, fade: 0)));
        animator.Speed = 2;

        // At speed 2, 0.25 s plays 0.5 s of the clip, so the bone stands at 10 + 0.5.
        animator.Fire("go");
        Run(0.25f);
        Assert.Equal(10.5f, bone.LocalPosition.Y, 0.001f);

        // By now 1.3 s of the 1 s clip have gone by. A trigger that was still set would lead from
        // rest straight into rise again.
        Run(0.4f);
        Assert.Equal(("rest", 10), (animator.State, bone.LocalPosition.Y));
    }

    [Fact]
    public void AnInterruptedFadeGoesOnFromWhereTheBoneIs()
    {
        var root = new SceneObject("Machine");
        Transform bone = root.Child("Bone").Transform;
        Animator animator = root.Add(new Animator(new AnimationGraph().State("rest", Clip.Rest).State("aside", Aside)
            .GoFromAny("aside", When.On("out"), fade: 1).GoFromAny("rest", When.Always, fade: 1)));

        animator.SetFlag("out", true);
        Run(0.5f);
        Assert.Equal(2, bone.LocalPosition.X, 0.01f);

        // The new fade starts from 2, where the bone is, and not from 4, so half of it leaves 1.
        animator.SetFlag("out", false);
        Run(0.5f);
        Assert.Equal(1, bone.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AnotherAvatarTakesOverInMidClipAndTheFirstGoesBackToRest()
    {
        var root = new SceneObject("Body");
        Transform first = root.Child("First").Child("Bone").Transform;
        Transform second = root.Child("Second").Child("Bone").Transform;
        Animator animator = root.Add(new Animator(new AnimationGraph().State("rise", Rise)) { Avatar = new("First") });

        Run(0.5f);
        animator.Avatar = new Avatar("Second");
        Run(0.25f);

        Assert.Equal(0, first.LocalPosition.Y);
        Assert.Equal(0.75f, second.LocalPosition.Y, 0.001f);
    }
}
