namespace GlintDash.UI;

/// <summary>Whatever moves within the widget draws a fading trail.</summary>
public sealed class AfterimageFilter()
    : FeedbackFilter(MatBlitFilterPaintingId.AfterimagePrintId, QorMatFilterPath.TEX_MIX_MAT);
