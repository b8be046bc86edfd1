using GlintDash.UI;

namespace GlintDash.Content.Idle;

/// <summary>
/// Keeps the doctor's face clear of the floating signs of what he walks past: while a sign lies over him in the
/// picture, it turns faint, and whole again once he has moved on. His own signs are left as they are. Any sign that
/// passes under one of the HUD's buttons fades out there, so that the two never read as one, and so does any sign
/// that the picture's side or the banner cuts.
/// </summary>
internal sealed class SignVeil : Component
{
    /// <summary>How much of a sign over him still shows: enough to read its number.</summary>
    private const float Sheer = 0.3f;

    private const float FadePerSecond = 6;

    /// <summary>What of him must show, above his feet.</summary>
    private const float Knees = 0.5f;

    /// <summary>Farther than this from him, a sign cannot lie over him in the factory's picture.</summary>
    private const float Near = 5;

    /// <summary>Whether it floats over the doctor on purpose, so that it is never faded for lying over him.</summary>
    internal bool _isOverDoctor;

    private InFrame _frame = null!;
    private bool _isOwn;
    private CanvasRenderer[] _faces = [];
    private float[] _own = [];
    private float _opacity = 1;

    protected override void OnStart()
    {
        _frame = Object.Require<InFrame>();
        _isOwn = _isOverDoctor || Object.GetInParents<Doctor>() is not null;
        _faces = [.. Object.GetAllInChildren<CanvasRenderer>(includeInactive: true)];
        _own = new float[_faces.Length];
        for (int i = 0; i < _faces.Length; i++)
        {
            _own[i] = _faces[i].Tint.A;
        }
    }

    protected override void OnLateFrame()
    {
        bool isHidden = !_frame.Seen.IsEmpty && (HudCover.Meets(_frame.Seen) || IsCut(_frame.Seen));
        float goal = isHidden ? 0 : !_isOwn && CoversDoctor() ? Sheer : 1;
        if (goal == _opacity)
        {
            return;
        }

        _opacity = Scalar.MoveTowards(_opacity, goal, FadePerSecond * Clock.Delta);
        for (int i = 0; i < _faces.Length; i++)
        {
            _faces[i].Tint = _faces[i].Tint.WithAlpha(_own[i] * _opacity);
        }
    }

    /// <summary>
    /// Whether the picture's side or the banner cuts a sign on its way out of the picture: half a sign reads as a
    /// mistake, so it goes out faded.
    /// </summary>
    private static bool IsCut(Rect seen)
    {
        Vector2 screen = Device.Current.ScreenSize;
        return seen.X < 0 || seen.Max.X > screen.X || seen.Y < screen.Y * InFrame.BannerShare;
    }

    private bool CoversDoctor()
    {
        if (_frame.Seen.IsEmpty || Camera.Main is not { } camera || Doctor.inst is not { IsDestroyed: false } doctor
            || Vector3.DistanceSquared(Transform.Position, doctor.Transform.Position) > Near * Near)
        {
            return false;
        }

        Vector3 feet = doctor.Transform.Position;
        Vector2 low = camera.WorldToScreen(feet + Vector3.Up * Knees).AsVector2();
        Vector2 high = camera.WorldToScreen(feet + Vector3.Up * StackVeil.Crown).AsVector2();
        float side = Math.Abs(camera.WorldToScreen(feet + Vector3.Right * StackVeil.HalfWidth).X
            - camera.WorldToScreen(feet).X);
        var widen = new Vector2(side, 0);
        Rect him = Rect.Between(Vector2.Min(low, high) - widen, Vector2.Max(low, high) + widen);
        return !_frame.Seen.Intersect(him).IsEmpty;
    }
}
