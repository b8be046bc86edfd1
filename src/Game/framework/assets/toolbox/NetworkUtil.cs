using GlintDash.Engine.Network;

namespace GlintDash.Framework;

/// <summary>Asks whether the device can reach a network.</summary>
public static class NetworkUtil
{
    /// <summary>The answer as of the last <see cref="UpdateCache"/>.</summary>
    public static bool IsAvaiableCache { get; private set; }

    public static bool IsNetworkAvaiable(bool tipsOnFail)
    {
        bool isReachable = World.Current.Platform.Reachability() != Reachability.None;
        if (!isReachable && tipsOnFail)
        {
            WinTool.ShowConfirm(GameText.TIPS_22);
        }

        return isReachable;
    }

    public static void UpdateCache() => IsAvaiableCache = IsNetworkAvaiable(tipsOnFail: false);
}
