namespace GlintDash.UI;

/// <summary>The base of a full-screen window that is hidden while another covers it.</summary>
public class OcclusionFullWinExtend : WindowExtend, IOcclusionFullWin, IAdaptFullWin
{
    /// <summary>The height that the bottom banner takes now.</summary>
    public static float FixBottomHeight;

    protected bool _isClosing;

    /// <summary>Whether the window reaches under the banner rather than ending above it.</summary>
    protected bool _ignoreAdapt = true;

    public override void Close()
    {
        _isClosing = true;
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        base.Close();
    }

    public virtual void OnOcclusUpdate(bool show) => OnUpdateOcclus(show);

    public virtual bool IsOnClosing() => _isClosing;

    public virtual void ValidateSize() => ReMakeFullScreen();

    protected override void OnInit()
    {
        base.OnInit();
        ReMakeFullScreen();
    }

    protected virtual void OnUpdateOcclus(bool show)
    {
    }

    private void ReMakeFullScreen()
    {
        if (!_ignoreAdapt)
        {
            Size = UIRoot.Current.Size - new Vector2(0, FixBottomHeight);
        }
    }
}
