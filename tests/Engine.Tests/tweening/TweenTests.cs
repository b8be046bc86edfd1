/*
 * Checks tweens from start to end: easing, delays, paths, clocks, followers, early stops, failing
 * callbacks and allocation. A test starts a motion through Tween or a transform, lets time pass
 * with Run or Step, and compares positions, completion counts and the state of the handle. The
 * handle returned at the start is also used to chain settings and to stop or finish the motion
 * later, even after it has ended.
 */
namespace GlintDash.Tests;

public sealed class TweenTests : WorldTest
{
    /// <summary>
    /// These fractions have no exact binary form, so comparing for equality catches a move that
    /// lands only near its goal.
    /// </summary>
    private static readonly Vector3 Goal = new(0.1f, 7.3f, -2.9f);

    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void An_ease_has_no_jump_from_start_to_end(Ease ease)
    {
        // Covers 0 to 1 in thousandths. A linear ease changes by 0.001 per step; 0.02 leaves room
        // for steep ones, and the negative bound for those that swing back.
        for (int i = 0; i < 1000; i++)
        {
            Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void A_move_reads_its_start_at_its_first_step_and_ends_exactly_once_on_its_goal()
    {
        Transform moved = new SceneObject("Moved").Transform;
        int completions = 0;
        Tween tween = moved.MoveLocalTo(Goal, 1).After(0.5f).WhenDone(() => completions++);
        Run(0.4f);
        // Still within the 0.5 s delay. Half a second into the move the object is midway between
        // -Goal and Goal, near zero; a start read at the call would put it near Goal / 2, about
        // 3.9 away.
        moved.LocalPosition = -Goal;
        Run(0.6f);
        Assert.True(moved.LocalPosition.Length() < 0.01f);

        // An inactive object does not hold up its tween. Finishing it again afterwards must not
        // raise the completions above 1.
        moved.Object.IsActive = false;
        Run(1);
        tween.Finish();
        Assert.Equal((Goal, 1, false), (moved.LocalPosition, completions, tween.IsRunning));
    }

    [Fact]
    public void A_path_is_followed_at_an_even_speed_round_its_corners()
    {
        Transform moved = new SceneObject("Moved").Transform;
        // The legs are 1, 0 and 3 long, so half the time covers 2 of 4 units and ends at (1, 0,
        // 1). The doubled point makes a leg without length, which must do no harm.
        moved.MoveAlong([Vector3.Zero, new(1, 0, 0), new(1, 0, 0), new(1, 0, 3)], 1).Eased(Ease.Linear);
        Run(0.5f);
        Assert.InRange(Vector3.Distance(new Vector3(1, 0, 1), moved.Position), 0, 0.1f);
        Run(1);
        Assert.InRange(Vector3.Distance(new Vector3(1, 0, 3), moved.Position), 0, 0.001f);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_game_time_stands()
    {
        float game = 0;
        float real = 0;
        Clock.Scale = 0;
        Tween.Value(1, 2, 0.1f, value => game = value);
        Tween.Value(1, 2, 0.1f, value => real = value).InRealTime();
        Run(1);
        // The game value is still 0 and not the tween's start of 1, so its callback was not called
        // at all.
        Assert.Equal((0, 2), (game, real));
    }

    [Fact]
    public void A_swell_comes_back_and_a_spin_goes_the_whole_way_round()
    {
        Transform shown = new SceneObject("Shown").Transform;
        shown.Swell(Vector3.One, 0.5f);
        shown.SpinLocalTo(new Vector3(0, 360, 0), 1).Repeating(Tween.Forever);
        // At 0.5 s the swell is at its peak of 1 + 1 = 2. At 1.75 s it is back to exactly 1, and
        // the spin has made 1.75 turns, which reads as 270 degrees.
        Run(0.5f);
        Assert.Equal(2, shown.LocalScale.X, 0.01f);
        Run(1.25f);
        Assert.Equal(Vector3.One, shown.LocalScale);
        Assert.Equal(270, shown.LocalAngles.Y, 1f);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("owner stopped")]
    [InlineData("destroyed")]
    [InlineData("owner destroyed")]
    [InlineData("taken away")]
    public void A_tween_cut_short_neither_completes_nor_starts_its_follower(string cause)
    {
        Transform moved = new SceneObject("Slot").Child("Moved").Transform;
        var owner = new SceneObject("Owner");
        int completions = 0;
        Tween first = moved.MoveLocalTo(Goal, 1).WhileInPlace().OwnedBy(owner).WhenDone(() => completions++);
        // A wait of 0 would complete almost at once if it were ever started, so the shared count
        // also exposes a follower that was let go.
        Tween second = first.Then(Tween.Wait(0).WhenDone(() => completions++));
        Run(0.5f);
        Action cut = cause switch
        {
            "stopped" => first.Stop,
            "owner stopped" => () => Tween.StopAll(owner),
            "destroyed" => moved.Object.DestroyNow,
            "owner destroyed" => owner.DestroyNow,
            _ => () => moved.SetParent(null),
        };
        cut();
        // Long enough for the move to have reached its goal, had it not been cut short.
        Run(1);
        Assert.Equal((0, false, false), (completions, first.IsRunning, second.IsRunning));
        Assert.NotEqual(Goal, moved.LocalPosition);
    }

    [Fact]
    public void A_follower_starts_where_its_leader_ended()
    {
        Transform moved = new SceneObject("Moved").Transform;
        // Both moves are set up at the origin. Midway through the second the expected point is (1,
        // 0.5, 0.5); a start read at setup would give (0.5, 0.5, 0.5).
        moved.MoveTo(Vector3.UnitX, 1).Then(moved.MoveTo(Vector3.One, 1));
        Run(1.5f);
        Assert.True(Vector3.Distance(new Vector3(1, 0.5f, 0.5f), moved.Position) < 0.05f);
    }

    [Fact]
    public void An_old_handle_cannot_touch_the_tween_that_took_its_place()
    {
        Tween old = Tween.Wait(0);
        // Lets the first tween end, so that the next may take over its place while the old handle
        // is still around.
        Step(2);
        Tween fresh = Tween.Wait(1);
        old.Stop();
        Assert.True(fresh.IsRunning);
    }

    [Fact]
    public void A_throwing_callback_is_logged_once_and_spares_the_others()
    {
        float value = 0;
        Tween.Value(0, 1, 1, (float _) => throw new InvalidOperationException());
        Tween.Value(0, 1, 1, shown => value = shown);
        Run(1.1f);
        // The run spans many frames, so a single error means that the failing callback is not
        // called again after it throws.
        Assert.Single(TakeErrors());
        Assert.Equal(1, value);
    }

    [Fact]
    public void Starting_and_running_tweens_allocates_nothing_once_warm()
    {
        Transform moved = new SceneObject("Slot").Child("Moved").Transform;
        // The first play warms things up and only the second is measured. Its run of 0.2 s
        // outlasts the 0.1 s tweens, so they have ended before the next play.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            // Static lambdas that get the transform as an argument capture nothing, so the test
            // adds no allocation of its own.
            moved.MoveLocalTo(Goal, 0.1f).WhileInPlace().WhenDone(moved, static t => t.LocalPosition = default);
            Tween.Value(moved, 1, 2, 0.1f, static (t, size) => t.LocalScale = new Vector3(size));
            Run(0.2f);
        }
    }
}
