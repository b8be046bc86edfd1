/*
 * Pins down the timing and threading rules of TimeManager, CodePipeline and
 * QorMainThreadDispatcher. The timer tests mostly call Update by hand with chosen steps, so
 * firings can be counted exactly. The pipeline test moves the game's time inside its own actions
 * to use up the budget, and the dispatcher test queues work from a second thread.
 */
namespace GlintDash.Tests;

public sealed class TimerTests
{
    [Fact]
    public void TimersRepeatAsAskedAndCatchUpOneFiringAFrame() => Fresh.Run(game =>
    {
        (int once, int thrice, int looping) = (0, 0, 0);
        TimeManager.Add(2, () => once++, isLoop: false);
        TimeManager.Add(1, () => thrice++, repeatCount: 3);
        TimeManager.Add(1, () => looping++, isLoop: true);

        // A step of 3.5 seconds fires each timer once, and a step of zero fires nothing more.
        TimeManager.Update(3.5f);
        TimeManager.Update(0);
        Assert.Equal((1, 1, 1), (once, thrice, looping));

        TimeManager.Update(0.01f);
        Assert.Equal(2, looping);
        game.Run(4.5f);
        // The looping timer makes up one missed firing at the 0.01 step and drops the rest: 2 + 4
        // in the last 4.5 seconds is 6, not the 8 that 8.01 seconds would hold. It is also the one
        // timer left.
        Assert.Equal((1, 3, 6, 1), (once, thrice, looping, TimeManager.TimerCount));
    });

    [Fact]
    public void ACallbackMayRemoveAddOrThrowWithoutUpsettingThePass() => Fresh.Run(game =>
    {
        string fired = "";
        object owner = new();
        TimeManager.Add(1, () =>
        {
            // The owner's timer is due in this same pass but comes later, so it must not fire any
            // more. CallLater's action waits for the next pass.
            TimeManager.Remove(owner);
            TimeManager.CallLater(() => fired += "added ");
        });
        TimeManager.Add(1, () => fired += "removed ", isLoop: true, owner);
        TimeManager.Add(1, () => throw new InvalidOperationException(), isLoop: true);
        TimeManager.Add(1, () => fired += "last ");
        // A null target must not match the timers added without an owner; "last " would be lost.
        TimeManager.Remove(target: null);

        TimeManager.Update(1);
        Assert.Equal("last ", fired);
        TimeManager.Update(1);
        Assert.Equal("last added ", fired);
        // The throwing timer loops, yet two passes leave one error, so it does not fire again
        // after its throw.
        Assert.Single(game.TakeErrors());
    });

    [Fact]
    public void RemovingByCallbackTakesTheLastMatchOrAll() => Fresh.Run(game =>
    {
        int fired = 0;
        Action count = () => fired++;
        TimeManager.Add(1, count);
        TimeManager.Add(5, count);
        TimeManager.Add(1, count);

        // The 3 equals the timers that matched, although one is taken. The last goes, so the next
        // second fires just the first, and the 5 second timer remains for the second Remove.
        Assert.Equal(3, TimeManager.Remove(count, removeAll: false));
        TimeManager.Update(1);
        Assert.Equal((1, 1, 0), (fired, TimeManager.Remove(count, removeAll: true), TimeManager.TimerCount));
    });

    [Fact]
    public void ThePipelineStartsActionsOnlyWithinItsBudget() => Fresh.Run(game =>
    {
        int ran = 0;
        for (int i = 0; i < 10; i++)
        {
            CodePipeline.Push4Invoke(() =>
            {
                ran++;
                game.Time.Advance(0.005);
            });
        }

        CodePipeline.OnMainThreadUpdate();
        // Each action uses 5 ms. The fourth still starts at 15 ms, the fifth does not at 20 ms,
        // and what is left waits for the next pass.
        Assert.Equal(4, ran);
        CodePipeline.OnMainThreadUpdate();
        Assert.Equal(8, ran);
    });

    [Fact]
    public void TheDispatcherBringsActionsToTheMainThreadOnceItHasStarted() => Fresh.Run(game =>
    {
        List<bool> onMainThread = [];
        void Note() => onMainThread.Add(Core.inst.IsMainThread);
        // Queued before the dispatcher's first frame, this action is dropped: Note is recorded
        // twice, not three times.
        new SceneObject("dispatcher").Add<QorMainThreadDispatcher>().Enqueue(Note);
        game.Step();

        var worker = new Thread(() =>
        {
            Note();
            QorMainThreadDispatcher.inst.Enqueue(Note);
        });
        worker.Start();
        // Joining first makes sure the worker's action is queued before the frame that should run
        // it.
        worker.Join();
        game.Step();

        Assert.Equal([false, true], onMainThread);
    });
}
