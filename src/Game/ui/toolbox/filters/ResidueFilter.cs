namespace GlintDash.UI;

/// <summary>Whatever moves within the widget leaves a mark that stays until it is erased.</summary>
public sealed class ResidueFilter()
    : FeedbackFilter(MatBlitFilterPaintingId.ResiduePrintId, QorMatFilterPath.TEX_ADD_MAT)
{
    public Texture? texRaw { get; private set; }

    public void EraseAll() => Forget();

    protected override void Remember(RenderTexture painted)
    {
        base.Remember(painted);
        texRaw = painted;
    }
}
