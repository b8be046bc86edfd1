namespace GlintDash.UI;

/// <summary>The place for a seasonal border round the screen. No theme has one, so it shows nothing.</summary>
public sealed class UIChristmasThemeBorder : Panel
{
    public static void UpdateState()
    {
    }
}
