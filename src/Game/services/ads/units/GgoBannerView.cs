namespace GlintDash.Services;

/// <summary>A unit that stays on the screen beside the game.</summary>
public interface IBanner
{
    /// <summary>Takes the banner away, so that it has to be loaded anew.</summary>
    void CloseOnShow();

    void ShowBanner();

    void HideBanner();
}

/// <summary>The banner along the bottom of the screen. It shows as soon as it has loaded.</summary>
public sealed class GgoBannerView(AdUnitRawData info) : GgoUnit(info), IBanner
{
    private IBannerAd? _view;

    public override void LoadAd()
    {
        if (State == AD_UNIT_STATE.CLOSED)
        {
            GiveLoadFeedback();
            return;
        }

        _view?.Destroy();
        _view = Vendors.Ads.CreateBanner(Key, this);
        if (ADUtil.BannerCreateHide)
        {
            _view.Hide();
        }

        base.LoadAd();
        _view.Load();
    }

    public override void Show()
    {
        base.Show();
        ShowBanner();
    }

    public void ShowBanner() => _view?.Show();

    public void HideBanner() => _view?.Hide();

    public void CloseOnShow()
    {
        if (!isInit)
        {
            RebuildRawUnit();
        }
    }

    public override void RebuildRawUnit()
    {
        base.RebuildRawUnit();
        DestroyView();
    }

    public override void DisposeRawUnit()
    {
        base.DisposeRawUnit();
        DestroyView();
    }

    public override void Dispose()
    {
        DestroyView();
        base.Dispose();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        OnImpression();
    }

    private void DestroyView()
    {
        _view?.Destroy();
        _view = null;

        // A view destroyed in mid-load never answers, and would keep its place in the queue for ever.
        GiveLoadFeedback();
    }
}
