namespace GlintDash.Runner;

/// <summary>
/// Hands a runner to one of two road triggers, by whether it wears a part that suits what lies ahead.
/// </summary>
public sealed class ABZoomTrigger : QorTagger
{
    public MergePartName[] arrBestMatch = [];
    public ZoomBuffTrigger normalTrigger = null!;
    public ZoomBuffTrigger bestTrigger = null!;

    /// <summary>Where a runner without such a part is put first.</summary>
    public Transform? tlNormalFixer;

    protected override void OnCreate()
    {
        qorTag = QorTags.AB_ZOOM;
        base.OnCreate();
    }
}
