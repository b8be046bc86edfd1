namespace GlintDash.Content.Idle;

/// <summary>
/// Keeps a floating sign inside the picture, above the banner along its foot and below the HUD's top row: while
/// part of it would be cut by an edge, its contents slide in to lie against that edge, and they slide out after it
/// once most of its place has left the picture.
/// </summary>
internal sealed class InFrame : Component
{
    /// <summary>Pixels kept clear between a sign and the edge.</summary>
    public const float Margin = 6;

    /// <summary>The share of the picture's height that the ad banner covers at its foot, with a little to spare.</summary>
    public const float BannerShare = 0.085f;

    /// <summary>
    /// The share of the picture's height that the HUD's top row covers (the settings button and the purse), so that
    /// no sign passes under them and reads as one of theirs.
    /// </summary>
    public const float HudShare = 0.1f;

    /// <summary>Where its contents lay in the last picture, in pixels from the bottom left; empty if nowhere.</summary>
    public Rect Seen { get; private set; }

    private Transform[] _parts = [];
    private Vector3[] _homes = [];
    private CanvasRenderer?[] _faces = [];
    private Vector2 _shift;

    /// <summary>How far a sign that spans from low to high, in pixels, is moved to lie between the limits.</summary>
    /// <param name="beyondMost">How much of the picture lies past the upper limit, under the HUD.</param>
    public static float Shift(float low, float high, float least, float most, float beyondMost = 0)
    {
        float span = high - low;
        if (span <= 0 || span > most - least)
        {
            return 0;
        }

        float cut = low < least ? least - low : high > most ? most - high : 0;
        float depth = Math.Abs(cut);
        float band = cut < 0 ? beyondMost : 0;

        // Against the limit until half of its place has left the picture; then out of the picture after its place,
        // briskly across the band under the HUD, without a jump.
        if (depth <= band + span / 2)
        {
            return cut;
        }

        float way = (depth - band - span / 2) / (span / 2);
        return way < 1 ? MathF.CopySign(depth - way * (band + span), cut) : 0;
    }

    /// <summary>Gives one of its contents a new place on it, from where it still slides with the rest.</summary>
    public void Rehome(Transform part, Vector3 home)
    {
        int i = Array.IndexOf(_parts, part);
        if (i >= 0)
        {
            _homes[i] = home;
        }

        part.LocalPosition = i >= 0 ? home + new Vector3(_shift, 0) : home;
    }

    protected override void OnStart()
    {
        ReadOnlySpan<Transform> children = Transform.Children;
        _parts = children.ToArray();
        _homes = new Vector3[_parts.Length];
        _faces = new CanvasRenderer?[_parts.Length];
        for (int i = 0; i < _parts.Length; i++)
        {
            _homes[i] = _parts[i].LocalPosition;
            _faces[i] = _parts[i].Object.Get<CanvasRenderer>();
        }
    }

    protected override void OnLateFrame()
    {
        Seen = default;
        if (Camera.Main is not { } camera || !Extent(out Vector2 low, out Vector2 high))
        {
            return;
        }

        Vector2 screen = Device.Current.ScreenSize;
        Vector2 from = camera.WorldToScreen(Transform.ToWorld(new Vector3(low, 0))).AsVector2();
        Vector2 to = camera.WorldToScreen(Transform.ToWorld(new Vector3(high, 0))).AsVector2();
        if (to.X <= from.X || to.Y <= from.Y)
        {
            return;
        }

        var pixels = new Vector2(
            Shift(from.X, to.X, Margin, screen.X - Margin),
            Shift(from.Y, to.Y, screen.Y * BannerShare + Margin, screen.Y * (1 - HudShare) - Margin,
                beyondMost: screen.Y * HudShare + Margin));
        Seen = Rect.Between(from + pixels, to + pixels);
        Vector2 next = pixels * (high - low) / (to - from);
        if (next == _shift)
        {
            return;
        }

        _shift = next;
        for (int i = 0; i < _parts.Length; i++)
        {
            _parts[i].LocalPosition = _homes[i] + new Vector3(_shift, 0);
        }
    }

    /// <summary>The corners of what the sign's shown pictures and texts cover on it, at home, with Y up.</summary>
    private bool Extent(out Vector2 low, out Vector2 high)
    {
        (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < _parts.Length; i++)
        {
            if (_faces[i] is not { IsEnabled: true } face || !face.Object.IsActiveInScene)
            {
                continue;
            }

            Rect area = face.Area;
            Vector2 scale = _parts[i].LocalScale.AsVector2();
            Vector2 home = _homes[i].AsVector2();
            low = Vector2.Min(low, home + new Vector2(area.X, -area.Max.Y) * scale);
            high = Vector2.Max(high, home + new Vector2(area.Max.X, -area.Y) * scale);
        }

        return high.X > low.X && high.Y > low.Y;
    }
}
