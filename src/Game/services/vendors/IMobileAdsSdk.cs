namespace GlintDash.Services;

/// <summary>What the game needs of a mobile-ads SDK. It always answers later, on the main thread.</summary>
public interface IMobileAdsSdk
{
    void RegisterTestDevice(string device);

    void Start(Action onReady);

    /// <summary>A strip along the bottom of the screen, seen as soon as it has loaded unless it is hidden.</summary>
    IBannerAd CreateBanner(string unitId, IAdEvents events);

    IAd CreateInterstitial(string unitId, IAdEvents events);

    IAd CreateRewardedVideo(string unitId, IAdEvents events);
}

/// <summary>One ad. A full-screen ad is loaded once and shown once.</summary>
public interface IAd
{
    void Load();

    void Show();
}

/// <summary>An ad that stays on the screen beside the game.</summary>
public interface IBannerAd : IAd
{
    void Hide();

    /// <summary>Takes it off the screen for good. Nothing more is heard of it.</summary>
    void Destroy();
}

/// <summary>Hears what becomes of one ad.</summary>
public interface IAdEvents
{
    void OnAdLoaded();

    /// <summary>The ad could not be loaded, or could not be shown.</summary>
    void OnAdFailed(string reason);

    /// <param name="precision">How exact the amount is; 0 when it is unknown.</param>
    /// <param name="micros">The revenue in millionths of a currency unit.</param>
    void OnAdPaid(int precision, long micros);

    void OnAdRewarded();

    void OnAdClosed();
}
