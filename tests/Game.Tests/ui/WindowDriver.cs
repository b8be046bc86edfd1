using GlintDash.Services;

namespace GlintDash.Tests;

/// <summary>Works the windows as a player does: by touching what is on show.</summary>
internal static class WindowDriver
{
    public static T Shown<T>()
        where T : Widget => AllShown<T>().Last();

    public static IEnumerable<T> AllShown<T>()
        where T : Widget => UIRoot.Current.Descendants().OfType<T>().Where(widget => widget.IsShown);

    /// <summary>Waits until nothing hides or covers the widget, and taps it.</summary>
    public static void Tap(this HeadlessGame game, Widget widget)
    {
        game.RunUntil(() => widget.CanBeTouched, seconds: 30, what: widget.Name);
        game.Tap(widget.ScreenCentre);
    }

    /// <summary>Taps a button that plays a video, and closes the video at its end or at once.</summary>
    public static void Watch(this HeadlessGame game, Widget button, bool toTheEnd = true)
    {
        game.Tap(button);
        game.RunUntil(() => UIAdCard.Showing is not null, seconds: 2);
        game.Tap(toTheEnd ? UIAdCard.Showing!.btnAdDone : UIAdCard.Showing!.btnAdClose);
        game.Run(0.1f);
    }

    public static void StartAtRun(this HeadlessGame game, int run)
    {
        Preferences.SetInt(PrefsDef.CUR_LV, run);
        game.Boot();
        if (Scenes.Active != SceneName.Runner)
        {
            MorvidManager.Inst.InitScene();
            game.AwaitScene(SceneName.Runner);
        }

        game.Run(2);
    }

    /// <summary>Puts the player on the finish line with so many coins, and sits out the ad that may follow.</summary>
    public static void Win(this HeadlessGame game, int coins = 0)
    {
        IdleInfoManager.Inst.SetParkourCount(coins);

        // The colliders are off during the leap, or they would sweep up the coins on the way.
        Frankenstein player = FrankensteinManager.inst!.Runners[0];
        player.Object.GetAllInChildren<Collider>().ForEach(collider => collider.IsEnabled = false);
        player.Transform.Position = Scenes.Find<EndTrigger>()!.Transform.Position;
        game.Run(0.1f);
        player.RunOff();
        game.RunUntil(() => WindowManager.IsOpened(WindowId.SETTLE) || WindowManager.IsOpened(WindowId.IDLE_SETTLE));
        game.Run(0.5f);
        if (UIAdCard.Showing is { } interstitial)
        {
            game.Tap(interstitial.btnAdDone);
        }
    }
}
