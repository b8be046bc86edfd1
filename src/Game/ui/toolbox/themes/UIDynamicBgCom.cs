namespace GlintDash.UI;

/// <summary>The place for a moving backdrop. No theme has one, so it shows nothing.</summary>
public sealed class UIDynamicBgCom : Panel
{
    public static void UpdateState()
    {
    }
}
