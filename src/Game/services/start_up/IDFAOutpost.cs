namespace GlintDash.Services;

/// <summary>The tracking-permission gate before the SDK chain. This platform asks nothing, so it stands open.</summary>
public sealed class IDFAOutpost
{
    public static readonly IDFAOutpost inst = new();

    private DelegateDef.calleeVoid? _calleeOutpostComplete;

    public void Init(DelegateDef.calleeVoid calleeComplete)
    {
        _calleeOutpostComplete = calleeComplete;
        calleeComplete();
    }

    /// <summary>Where a platform with a permission dialog would let the chain through.</summary>
    public void OnIDFAPermissionReqComplete(object? permitted) =>
        CodePipeline.Push4Invoke(() => _calleeOutpostComplete?.Invoke());
}
