namespace GlintDash.Content.Idle;

/// <summary>
/// Keeps a floating sign inside the picture: while part of it would be cut by the left or right edge, its contents
/// slide in to lie against that edge, and they slide out after it once most of its place has left the picture.
/// </summary>
internal sealed class InFrame : Component
{
    /// <summary>Pixels kept clear between a sign and the edge.</summary>
    private const float Margin = 6;

    private Transform[] _parts = [];
    private Vector3[] _homes = [];
    private CanvasRenderer?[] _faces = [];
    private float _shift;

    /// <summary>How far a sign that spans from left to right, in pixels, is moved to fit a picture this wide.</summary>
    public static float Shift(float left, float right, float width)
    {
        float span = right - left;
        if (span <= 0 || span > width - 2 * Margin)
        {
            return 0;
        }

        float cut = left < Margin ? Margin - left : right > width - Margin ? width - Margin - right : 0;
        float depth = Math.Abs(cut);

        // Against the edge until half of it would be out, then out after its place, without a jump.
        return depth <= span / 2 ? cut : depth < span ? MathF.CopySign(span - depth, cut) : 0;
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
        if (Camera.Main is not { } camera || !Extent(out float low, out float high))
        {
            return;
        }

        float left = camera.WorldToScreen(Transform.ToWorld(new Vector3(low, 0, 0))).X;
        float right = camera.WorldToScreen(Transform.ToWorld(new Vector3(high, 0, 0))).X;
        float next = right > left ? Shift(left, right, Device.Current.ScreenSize.X) * (high - low) / (right - left) : 0;
        if (next == _shift)
        {
            return;
        }

        _shift = next;
        for (int i = 0; i < _parts.Length; i++)
        {
            _parts[i].LocalPosition = _homes[i] + new Vector3(_shift, 0, 0);
        }
    }

    /// <summary>From where to where the sign's shown pictures and texts reach along its X, at home.</summary>
    private bool Extent(out float low, out float high)
    {
        (low, high) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < _parts.Length; i++)
        {
            if (_faces[i] is not { IsEnabled: true } face || !face.Object.IsActiveInScene)
            {
                continue;
            }

            Rect area = face.Area;
            float scale = _parts[i].LocalScale.X;
            low = Math.Min(low, _homes[i].X + area.X * scale);
            high = Math.Max(high, _homes[i].X + area.Max.X * scale);
        }

        return high > low;
    }
}
