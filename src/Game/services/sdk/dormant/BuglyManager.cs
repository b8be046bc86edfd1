namespace GlintDash.Services;

/// <summary>The crash-report vendor, without an SDK in this game: reports end here.</summary>
public sealed class BuglyManager() : VendorWrapper(THIRD_SDK_TYPE.TST_BUGLY)
{
    public static readonly BuglyManager inst = new();

    private string? _appId;

    public void SetBuglyConfig(string appId) => _appId = appId;

    public void RecordException(string name, string reason, string stackTrace) { }
}
