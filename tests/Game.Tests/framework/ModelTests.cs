/*
 * Checks the models that keep login days, starts and coins in the preferences. The day check
 * starts the game several times on one data folder, so each start goes on from what the one before
 * it saved.
 */
namespace GlintDash.Tests;

public sealed class ModelTests
{
    [Fact]
    public void LocalCalendarDaysAreCountedNotStarts()
    {
        using var data = new TempFolder();
        (int Day, int Joins, bool IsFirst) StartAt(int day, int hour) => Fresh.Get(data, game =>
        {
            // Eight hours ahead of UTC, 15:00 is still 23:00 on the 10th, while 17:00 is already
            // 01:00 on the 11th and begins day 2. A clock set back to the 8th keeps day 2, and the
            // 13th gives 4 because days without a start count too.
            game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "", "");
            game.Time.UtcNow = new DateTime(2026, 3, day, hour, 0, 0, DateTimeKind.Utc);
            DailyResetModel.inst.Login();
            DailyResetModel.inst.OnJoinGameOnce();
            GameModel.inst.InitCfgInfo();
            return (DailyResetModel.inst.LoginDay, DailyResetModel.inst.JoinGameCnt, GameModel.inst.is1stInstall);
        });

        Assert.Equal((1, 1, true), StartAt(10, 1));
        Assert.Equal((1, 2, false), StartAt(10, 15));
        Assert.Equal((2, 1, false), StartAt(10, 17));
        Assert.Equal((2, 2, false), StartAt(8, 1));
        Assert.Equal((4, 1, false), StartAt(13, 1));
    }

    [Fact]
    public void GarbageCountsAsAbsentAndARefusedSpendKeepsTheCoins() => Fresh.Run(game =>
    {
        Preferences.SetString("installation_utc", "-yesterday");
        Preferences.SetString("daily_reset", "{\"LoginDay\": \"nine\"}");
        Preferences.SetInt("coin_cnt", 10);
        DailyResetModel.inst.Login();
        GameModel.inst.InitCfgInfo();
        // Spending 11 of 10 coins is refused as a whole, so the next spend leaves 10 - 4 = 6.
        GameModel.inst.ConsumeCoin(11);
        GameModel.inst.ConsumeCoin(4);

        Assert.Equal((1, true), (DailyResetModel.inst.LoginDay, GameModel.inst.is1stInstall));
        Assert.Equal($"{TimeUtils.UtcSecond}", Preferences.GetString("installation_utc"));
        Assert.Equal((6, 6), (GameModel.inst.coin, Preferences.GetInt("coin_cnt")));
    });
}
