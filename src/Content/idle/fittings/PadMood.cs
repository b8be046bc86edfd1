namespace GlintDash.Content.Idle;

/// <summary>
/// Tells at a glance whether the purse can pay a pad: while the coins are too few its tile and face are dimmed and
/// a lock sits in its corner; once they are enough its face breathes, to draw the doctor over.
/// </summary>
internal sealed class PadMood : Component
{
    private const float BreathsPerSecond = 1.1f;
    private const float BreathDepth = 0.06f;

    private static readonly Color DimTile = new(0.74f, 0.76f, 0.84f);
    private static readonly Color DimFace = new(0.56f, 0.58f, 0.68f);

    /// <summary>The coins that the pad still asks for; none or nothing while it sells nothing.</summary>
    internal Func<int?> _price = null!;

    internal MeshRenderer _tile = null!;
    internal Renderer[] _faces = [];
    internal Transform _face = null!;
    internal SpriteRenderer _lock = null!;

    private Vector3 _scale;
    private bool? _isAffordable;

    /// <summary>Whether these coins pay the price: a pad that asks for nothing is never shown as out of reach.</summary>
    public static bool Affords(int coins, int? price) => price is not { } asked || asked <= 0 || coins >= asked;

    protected override void OnStart() => _scale = _face.LocalScale;

    protected override void OnFrame()
    {
        int? price = _price();
        bool isAffordable = Affords(IdleInfoManager.Inst.GetKnapsack(StuffType.Money), price);
        if (isAffordable != _isAffordable)
        {
            _isAffordable = isAffordable;
            Tint(_tile, isAffordable ? Color.White : DimTile);
            for (int i = 0; i < _faces.Length; i++)
            {
                Tint(_faces[i], isAffordable ? Color.White : DimFace);
            }

            _lock.IsEnabled = !isAffordable;
            _face.LocalScale = _scale;
        }

        if (isAffordable && price > 0)
        {
            float breath = 0.5f - 0.5f * MathF.Cos(Clock.Time * BreathsPerSecond * MathF.Tau);
            _face.LocalScale = _scale * (1 + BreathDepth * breath);
        }
    }

    /// <summary>Sets the colour and keeps the opacity, which veils may be fading.</summary>
    private static void Tint(Renderer renderer, Color color) => renderer.Tint = color.WithAlpha(renderer.Tint.A);
}
