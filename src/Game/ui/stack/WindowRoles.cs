namespace GlintDash.UI;

/// <summary>A window that covers the screen, and so need not be drawn under another that does.</summary>
public interface IOcclusionFullWin
{
    void OnOcclusUpdate(bool show);

    bool IsOnClosing();
}

/// <summary>A window that fits itself again when the banner comes or goes.</summary>
public interface IAdaptFullWin
{
    void ValidateSize();
}

/// <summary>A window that keeps those of a lower priority from opening.</summary>
public interface IWinPriority;
