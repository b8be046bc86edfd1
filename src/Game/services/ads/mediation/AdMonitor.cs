/*
 * Records when ads were shown and closed, in the time of ADUtil's clock. Groups stamp their
 * cool-down length through the OnGroup methods and ask InGlobalGroupShowCD whether it has run out.
 * Units report through OnUnitShow and OnUnitClose, which have to come in pairs, since the showing
 * counts go up in one and down in the other.
 */
namespace GlintDash.Services;

/// <summary>Keeps the groups' cool-downs and counts what was shown.</summary>
public static class AdMonitor
{
    // By length of cool-down, not by group: showing one group holds back every group with the same length.
    private static readonly Dictionary<int, float> _dictGlobalGroupLastShowSec = [];
    private static int _totalCntVideo;
    private static int _totalCntInterstitial;
    private static int _totalCntNative;

    /// <summary>
    /// Videos on the screen now, not a total: up on show, down on close or on an error during the
    /// show.
    /// </summary>
    public static int VideoShowingCnt { get; private set; }

    public static int InterstitialShowingCnt { get; private set; }

    public static int VideoRwdCnt { get; private set; }

    public static float LastVideoOpenSec { get; private set; }

    public static float LastVideoCloseSec { get; private set; }

    public static float LastItstOpenSec { get; private set; }

    public static float LastItstCloseSec { get; private set; }

    private static float Now => ADUtil.realtimeSinceStartup;

    /// <summary>
    /// A length below 1 means no cool-down. One without a stamp reads as 0, so it holds until the
    /// clock reaches the length itself. After OnGroupInit(30) the mark is 30: at 59 seconds 29 &lt;
    /// 30 still holds, at 60 it is free.
    /// </summary>
    public static bool InGlobalGroupShowCD(int itvSec) =>
        itvSec >= 1 && Now - _dictGlobalGroupLastShowSec.GetValueOrDefault(itvSec) < itvSec;

    /// <summary>The first show of a run waits for two cool-downs.</summary>
    public static void OnGroupInit(int itvSec) => Stamp(itvSec, itvSec);

    public static void OnGroupShow(int itvSec) => Stamp(itvSec, Now);

    /// <summary>
    /// Stamps again, so that the wait is counted from the end of the ad and not from its start.
    /// </summary>
    public static void OnGroupClose(int itvSec) => Stamp(itvSec, Now);

    /// <summary>Restarts every cool-down at the given time; -1 means now.</summary>
    public static void SetGlobalGroupShowSec(float startupTimeInSec)
    {
        // Goes over a copy of the keys, because Stamp writes to the dictionary during the loop.
        // Only lengths stamped before are touched.
        foreach (var itvSec in _dictGlobalGroupLastShowSec.Keys.ToList())
        {
            Stamp(itvSec, startupTimeInSec == -1 ? Now : startupTimeInSec);
        }
    }

    /// <summary>
    /// Banner types match no case and leave no trace here; native ads add to their total only, as
    /// their close is not followed.
    /// </summary>
    public static void OnUnitShow(AD_TYPE type)
    {
        switch (type)
        {
            case AD_TYPE.INTERSTITIAL or AD_TYPE.NATIVE_INTERSTITIAL:
                InterstitialShowingCnt++;
                _totalCntInterstitial++;
                LastItstOpenSec = Now;
                break;
            case AD_TYPE.VIDEO:
                VideoShowingCnt++;
                _totalCntVideo++;
                LastVideoOpenSec = Now;
                break;
            case AD_TYPE.NATIVE:
                _totalCntNative++;
                break;
        }
    }

    public static void OnUnitClose(AD_TYPE type, bool canRwd)
    {
        switch (type)
        {
            case AD_TYPE.INTERSTITIAL or AD_TYPE.NATIVE_INTERSTITIAL:
                InterstitialShowingCnt--;
                LastItstCloseSec = Now;
                break;
            case AD_TYPE.VIDEO:
                VideoShowingCnt--;
                LastVideoCloseSec = Now;
                // Counts only videos closed with the reward earned; an error during the show
                // passes false.
                VideoRwdCnt += canRwd ? 1 : 0;
                break;
        }
    }

    /// <summary>
    /// Rewarded videos and the open and close times survive a reset. With the stamps gone, each
    /// length counts from clock time 0 again.
    /// </summary>
    public static void Reset()
    {
        _totalCntVideo = _totalCntInterstitial = _totalCntNative = 0;
        VideoShowingCnt = InterstitialShowingCnt = 0;
        _dictGlobalGroupLastShowSec.Clear();
    }

    private static void Stamp(int itvSec, float time)
    {
        // The same limit as in InGlobalGroupShowCD, so lengths that mean no cool-down never enter
        // the dictionary.
        if (itvSec >= 1)
        {
            _dictGlobalGroupLastShowSec[itvSec] = time;
        }
    }
}
