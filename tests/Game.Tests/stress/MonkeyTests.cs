/*
 * Plays a separate game for each Stage value in parallel, each in its own load context, so their
 * statics do not collide. Every game is brought to its stage, then alternates 30 seconds of random
 * input from Fidget with a recovery in which Hands clicks until CanPlay holds. An exception, a
 * logged error or a recovery that fails ends the test. The stage number seeds both the platform
 * and the dice.
 */
using GlintDash.Services;

namespace GlintDash.Tests;

/// <summary>Random clicks and drags, with ads that fail at random.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void NothingThrowsAndThePlayerCanAlwaysGetBackToPlaying()
    {
        int minutes = StressSize.Of(brief: 4, full: 120);
        Parallel.ForEach(Enum.GetValues<Stage>(), stage => Fresh.Run(new Platform { Seed = (int)stage }, game =>
        {
            game.Reach(stage);
            var dice = new Dice((int)stage);
            for (int half = 0; half < 2 * minutes; half++)
            {
                for (float end = Clock.RealTime + 30; Clock.RealTime < end;)
                {
                    Fidget(game, dice);
                }

                // Fidget may have left the game without focus, and CanPlay refuses a suspended
                // world, so focus returns before the clicking starts.
                game.World.SetFocus(true);
                new Hands(game).ClickThrough(CanPlay);
            }
        }));
    }

    private static bool CanPlay() =>
        Clock.Scale == 1 && !World.Current.IsSuspended && (Scenes.Active == SceneName.Runner
        ? UIRoot.Current.TopWindow is GamingWindow
        : Hands.IsFree && Doctor.inst._joystick.IsRunning);

    private static void Fidget(HeadlessGame game, Dice dice)
    {
        Vector2 Anywhere() => Device.Current.ScreenSize * new Vector2(dice.Next(), dice.Next());
        // The second roll happens only when the first misses: 60% succeed, 0.4 * 0.8 = 32% fail
        // and the remaining 8% stall.
        StandInMode Luck() =>
            dice.Odds(0.6f) ? StandInMode.Succeed : dice.Odds(0.8f) ? StandInMode.Fail : StandInMode.Stall;

        switch (dice.Range(0, 20))
        {
            case 0:
                (StandIns.Ads.Loading, StandIns.Ads.Showing) = (Luck(), Luck());
                break;
            case 1:
                game.World.SetFocus(dice.Odds(0.8f));
                break;
            case 2:
                Input.Feed.Strike(Key.Back);
                break;
            // When its guard fails, a roll of 3 falls through to the button case, and from there
            // to a random tap if no button is shown.
            case 3 when Scenes.Active == SceneName.Idle && Hands.IsFree:
                // Left to chance he would hardly ever stand on anything. A customer waits where he cannot go.
                Collider[] places =
                [
                    .. Scenes.FindAll<Collider>().Where(volume => !volume.IsSolid && volume.Get<Product>() is null
                        && volume.Object.GetInParents<Customer>() is null),
                ];
                // The walk may never arrive, so its condition also turns true after 8 seconds or
                // once the hands are no longer free.
                float giveUp = Clock.RealTime + 8;
                new Hands(game)
                    .WalkTo(dice.Pick(places).Transform.Position, () => !Hands.IsFree || Clock.RealTime > giveUp);
                game.Run(dice.Range(0, 2.5f));
                break;
            case < 10 when UIRoot.Current.Descendants()
                .FindAll(widget => widget is Button { IsShown: true }) is [_, ..] buttons:
                Vector2 point = dice.Pick(buttons).ScreenCentre;
                for (int clicks = dice.Range(1, 4); clicks > 0; clicks--)
                {
                    game.Tap(point);
                }

                break;
            case < 14:
                game.Tap(Anywhere());
                break;
            default:
                game.Drag(Anywhere(), Anywhere(), dice.Range(0.05f, 1.5f));
                break;
        }

        game.Run(dice.Range(0, 0.4f));
    }
}
