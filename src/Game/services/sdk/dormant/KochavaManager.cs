using System.Text.RegularExpressions;

namespace GlintDash.Services;

/// <summary>An attribution vendor without an SDK in this game: keeps its settings and reads creative ids.</summary>
public sealed class KochavaManager() : VendorWrapper(THIRD_SDK_TYPE.TST_KOCHAVA)
{
    public static readonly KochavaManager inst = new();

    private string? _appGuid;
    private bool _isNeedGetAttr;
    private bool _isTrackingTransparency;

    public void SetKochavaConfig(string appGuid, bool needGetAttr) =>
        (_appGuid, _isNeedGetAttr) = (appGuid, needGetAttr);

    public void SetThirdSdkIDFAPermission(bool permitted) => _isTrackingTransparency = permitted;

    public Dictionary<string, string>? ParseKochavaAttr(string attr) => null;

    /// <summary>The text in the last pair of parentheses, or the whole text when there is none.</summary>
    public string SubCreativeId(string creativeId) =>
        Regex.Match(creativeId, @"(.*\()(.*)(\).*)") is { Success: true } match ? match.Groups[2].Value : creativeId;
}
