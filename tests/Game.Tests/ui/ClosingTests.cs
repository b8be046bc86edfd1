/*
 * Opens windows and closes them through WindowManager instead of their own buttons, then checks
 * that the game carries on: time runs again, the pause is lifted, or the next scene loads. Game
 * time passes after each close before the effects are checked.
 */
using static GlintDash.Tests.ConveyorMapDriver;

namespace GlintDash.Tests;

/// <summary>What a window leaves behind, however it is closed.</summary>
public sealed class ClosingTests
{
    [Fact]
    public void TimeResumesOnlyWhenTheLastWindowHoldingItCloses() => Fresh.Run(game =>
    {
        game.StartInFactory();
        WindowManager.Open(WindowId.IDLE_SETTINGS);
        WindowManager.Open(WindowId.IDLE_POPUP);
        game.Run(1);

        WindowManager.Close(WindowId.IDLE_POPUP);
        game.Run(1);
        // The settings window still holds time, so closing the popup alone must leave the scale at
        // 0.
        Assert.Equal(0, Clock.Scale);

        WindowManager.Close(WindowId.IDLE_SETTINGS);
        game.Run(1);
        Assert.Equal(1, Clock.Scale);
    });

    [Theory]
    [InlineData(WindowId.RATE_US)]
    [InlineData(WindowId.IDLE_OFFLINE)]
    public void AWindowClosedFromOutsideStillLetsTheGameGoOn(WindowId window) => Fresh.Run(game =>
    {
        game.StartInFactory();
        Progress.SetUsedOffline(false);
        WindowManager.Open(window);
        game.Run(1);
        // Listening starts after the window has opened, so the list holds only what closing sends:
        // exactly one message, carrying false.
        List<object?> pauses = Hear(MsgType.GAME_IDLE_PAUSE);

        WindowManager.Close(window);
        game.Run(1);
        Assert.Equal([false], pauses);
        // The flag was cleared before opening, so a true value here comes from the offline window;
        // closing the rating window leaves it false.
        Assert.Equal(window == WindowId.IDLE_OFFLINE, GameData.Read<GameInfo>(RecordKey.GameInfo)!.usedOffline);
    });

    [Fact]
    public void TheRunRewardClosedFromOutsideStillLeadsToTheLaboratory() => Fresh.Run(game =>
    {
        game.StartAtRun(1);
        Message.Send(MsgType.FRANK_FINAL);
        game.RunUntil(() => WindowManager.IsOpened(WindowId.IDLE_SETTLE));

        WindowManager.Close(WindowId.IDLE_SETTLE);
        game.AwaitScene(SceneName.Idle);
        Assert.True(WindowManager.IsOpened(WindowId.IDLE_MAIN));
    });
}
