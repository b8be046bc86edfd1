namespace GlintDash.Content.Idle;

/// <summary>
/// Shows an empty money mat as a tray waiting to fill, not as a broken counter: while nothing lies on it, its counter
/// is greyed and small, and the coins painted on the mat glow softly on and off; the first payment brings the counter
/// back whole.
/// </summary>
internal sealed class MatMood : Component
{
    private const float GlowsPerSecond = 0.6f;
    private const float EmptyScale = 0.8f;

    private static readonly Color Quiet = new(0.7f, 0.72f, 0.8f);

    internal MoneyCollectDesk _desk = null!;

    /// <summary>The counter's pictures and number, which veils may be fading.</summary>
    internal Renderer[] _counter = [];

    internal Transform _counterBody = null!;
    internal Renderer[] _paint = [];

    private Vector3 _scale;
    private bool? _isEmpty;

    protected override void OnStart() => _scale = _counterBody.LocalScale;

    protected override void OnFrame()
    {
        bool isEmpty = _desk.moneyCount <= 0;
        if (isEmpty != _isEmpty)
        {
            _isEmpty = isEmpty;
            for (int i = 0; i < _counter.Length; i++)
            {
                _counter[i].Tint = (isEmpty ? Quiet : Color.White).WithAlpha(_counter[i].Tint.A);
            }

            _counterBody.LocalScale = _scale * (isEmpty ? EmptyScale : 1);
            Paint(0.8f);
        }

        if (isEmpty)
        {
            Paint(0.45f + 0.4f * (0.5f - 0.5f * MathF.Cos(Clock.Time * GlowsPerSecond * MathF.Tau)));
        }
    }

    private void Paint(float opacity)
    {
        for (int i = 0; i < _paint.Length; i++)
        {
            _paint[i].Tint = Color.White.WithAlpha(opacity);
        }
    }
}
