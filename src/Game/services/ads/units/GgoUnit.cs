namespace GlintDash.Services;

/// <summary>A unit served by the mobile-ads SDK: turns that SDK's events into the unit's steps.</summary>
public abstract class GgoUnit(AdUnitRawData info) : ADUnitBase(info), IAdEvents
{
    public void OnAdLoaded() => OnLoaded();

    public void OnAdFailed(string reason) => OnError(reason);

    public void OnAdPaid(int precision, long micros) => OnPaid(Type, precision, micros);

    public void OnAdRewarded() => OnVideoReward();

    public void OnAdClosed() => OnClose();
}
