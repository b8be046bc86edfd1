using System.Globalization;

namespace GlintDash.Content.Idle;

/// <summary>
/// The dark rounded plate behind a counter's picture and number, as wide as its number needs, so that a short number
/// never sits in an empty pill. A counter that floats over what it counts hangs from it by a stem, which ends on it
/// in a dot: a number afloat in the air reads as nobody's.
/// </summary>
internal sealed class CounterPlate : Component
{
    public const float Height = 0.8f;
    public const float PictureHeight = 0.7f;

    /// <summary>The width that one letter of the number takes, outline and all.</summary>
    public const float Letter = 0.3f;

    private const float Lead = 0.1f;
    private const float Gap = 0.06f;
    private const float Tail = 0.22f;
    private const int PixelsPerUnit = 100;

    /// <summary>Beyond this many letters, a number shrinks to fit.</summary>
    private const int MostLetters = 5;

    private static readonly float Cosine = MathF.Cos(IdleCameras.Pitch * Scalar.ToRadians);
    private static readonly Dictionary<(int Letters, int Stem), Texture> Painted = [];

    internal SpriteRenderer _plate = null!;
    internal SpriteRenderer _picture = null!;
    internal TextRenderer _number = null!;

    /// <summary>How long its stem is on the sign, or 0 for none.</summary>
    internal float _stem;

    private InFrame? _frame;
    private int _letters = -1;

    /// <summary>
    /// The stem's length on a sign that faces the camera, for a sign this far above the top of what it counts: the
    /// camera sees heights shortened.
    /// </summary>
    public static float Stem(float drop) => Math.Max(0, drop * Cosine - Height / 2);

    /// <summary>The plate's width, and the middles of the picture and of the number, for a number this long.</summary>
    public static (float Width, float Picture, float Number) Layout(int letters)
    {
        float number = NumberWidth(letters);
        float width = Lead + PictureHeight + Gap + number + Tail;
        float left = -width / 2;
        return (width, left + Lead + PictureHeight / 2, left + Lead + PictureHeight + Gap + number / 2);
    }

    protected override void OnStart() => _frame = Object.Get<InFrame>();

    // Texts are set by the machines whenever their counts change, so the plate follows the length it finds. A
    // count of nothing says nothing beside the empty desk or tray that it stands over, so it is not shown.
    protected override void OnFrame()
    {
        bool shown = _number.Text != "0";
        if (shown != _plate.IsEnabled)
        {
            (_plate.IsEnabled, _picture.IsEnabled, _number.IsEnabled) = (shown, shown, shown);
        }

        int letters = Math.Clamp(_number.Text.Length, 1, MostLetters);
        if (letters == _letters)
        {
            return;
        }

        _letters = letters;
        (float width, float picture, float number) = Layout(letters);
        int stem = (int)MathF.Round(_stem * PixelsPerUnit);
        _plate.Texture = Plate(letters, stem, width);
        float below = _plate.Texture.Height / (float)PixelsPerUnit - Height;
        _plate.Height = Height + below;
        Place(_plate.Transform, new Vector3(0, -below / 2, -0.01f));
        Place(_picture.Transform, new Vector3(picture, 0, -0.02f));
        Place(_number.Transform, new Vector3(number, 0, -0.03f));
        _number.MaxWidth = NumberWidth(letters);
    }

    private static float NumberWidth(int letters) => Letter * letters + 0.06f;

    private void Place(Transform part, Vector3 home)
    {
        if (_frame is null)
        {
            part.LocalPosition = home;
        }
        else
        {
            _frame.Rehome(part, home);
        }
    }

    private static Texture Plate(int letters, int stem, float width)
    {
        if (Painted.TryGetValue((letters, stem), out Texture? painted))
        {
            return painted;
        }

        var invariant = CultureInfo.InvariantCulture;
        int w = (int)MathF.Round(width * PixelsPerUnit), h = (int)(Height * PixelsPerUnit);
        const int Edge = 3, Tip = 14, Dot = 7;
        int r = h / 2 - Edge, middle = w / 2, low = h - Edge;
        int total = stem > 0 ? h + Math.Max(stem, Tip + 3 * Dot) : h;
        string tail = stem > 0
            ? string.Create(invariant, $"H{middle + 16}L{middle},{low + Tip}L{middle - 16},{low}")
            : "";
        string hanger = stem > 0
            ? string.Create(invariant, $"""
                <path d="M{middle},{low + Tip - 2}V{total - Dot}" stroke="{Palette.Ink}" stroke-opacity="0.7" stroke-width="10"/>
                <path d="M{middle},{low + Tip + 3}V{total - Dot}" stroke="{Palette.White}" stroke-opacity="0.9" stroke-width="4"/>
                <circle cx="{middle}" cy="{total - Dot - 1}" r="{Dot - 1}" fill="{Palette.White}" stroke="{Palette.Ink}" stroke-width="3"/>
                """)
            : "";
        string svg = string.Create(invariant, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {total}" stroke-linejoin="round" stroke-linecap="round">
              {hanger}
              <path d="M{Edge + r},{Edge}H{w - Edge - r}A{r},{r} 0 0 1 {w - Edge - r},{low}{tail}H{Edge + r}A{r},{r} 0 0 1 {Edge + r},{Edge}Z" fill="{Palette.Ink}" fill-opacity="0.62" stroke="{Palette.White}" stroke-opacity="0.8" stroke-width="5"/>
            </svg>
            """);
        return Painted[(letters, stem)] = new VectorTexture(w, total, svg);
    }
}
