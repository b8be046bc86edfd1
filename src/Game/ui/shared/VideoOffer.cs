namespace GlintDash.UI;

/// <summary>What every button that sells a reward for a video has in common: its three pages and its refusal.</summary>
public static class VideoOffer
{
    public const int ReadyPage = 0;
    public const int LoadingPage = 1;
    public const int FreePage = 2;

    private const int LastFreeRun = 6;

    /// <summary>In the first runs the run windows give their reward without a video.</summary>
    public static bool IsEarlyRun => FrankensteinManager.gameLv <= LastFreeRun;

    /// <summary>The page for the placement's state. A video that is not ready is asked for.</summary>
    public static int PageFor(string placement) => IsReadyElseLoad(placement) ? ReadyPage : LoadingPage;

    /// <summary>Shows the video, or tells the player that there is none and answers false.</summary>
    public static bool TryShow(string placement, Action<bool> onClosed)
    {
        if (!IsReadyElseLoad(placement))
        {
            WinTool.FlashTip(GameText.TIPS_22);
            return false;
        }

        ADTrader.inst.Show(placement, onClosed.Invoke);
        return true;
    }

    public static bool IsReadyElseLoad(string placement)
    {
        bool isReady = ADTrader.inst.IsAvaiable(placement);
        if (!isReady)
        {
            AdLabor.LoadAd(placement);
        }

        return isReady;
    }
}
