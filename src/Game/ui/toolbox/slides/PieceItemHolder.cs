namespace GlintDash.UI;

/// <summary>A slot in a row of pieces. It opens and closes by its width, so that its neighbours slide aside.</summary>
public sealed class PieceItemHolder : Panel
{
    public const float STAND_W = 210;
    public const float STAND_H = 200;

    private const float FadeSeconds = 0.2f;
    private const float FlyDistance = 20;

    public PieceItemHolder() => Size = new Vector2(STAND_W, STAND_H);

    public void FadeIn() => Widen(0, STAND_W);

    public void FadeOut() => Widen(STAND_W, 0).WhenDone(Dispose);

    /// <summary>Slides its piece in. Each later one of a row starts later and moves faster.</summary>
    public void FlyIn(int idx)
    {
        Widget piece = Children[0];
        piece.Position = new Vector2(FlyDistance, 0);
        piece.TweenX(0, 0.6f - 0.05f * idx).Eased(Ease.Linear).After(0.1f * idx);
    }

    private Tween Widen(float from, float to)
    {
        Width = from;
        return this.TweenValue(from, to, FadeSeconds, width => Width = width).Eased(Ease.Linear);
    }
}
