/*
 * Touch events only flip the pressed state and restart a clock; Advance then derives the scale
 * from that clock each frame, so the two meet only in the fields.
 */
using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.UI;

/// <summary>A panel that catches touches, gives under the finger and springs back.</summary>
public class Button : Panel
{
    private const float PressedScale = 0.92f;
    private const float PressSeconds = 0.07f;
    private const float ReleaseSeconds = 0.5f;

    private float _squeezeAtChange = 1;
    private float _sinceChange = ReleaseSeconds;

    public Button() => Solid = true;

    public bool IsPressed { get; private set; }

    private protected override void OnTouch(TouchPhase phase, Touch touch)
    {
        // Movement keeps it pressed until the click is cancelled, as a scroll panel does once it
        // is dragged.
        bool isPressed = phase == TouchPhase.Began || (IsPressed && phase != TouchPhase.Ended && touch.CanClick);
        if (isPressed != IsPressed)
        {
            IsPressed = isPressed;
            // Starting from the present scale avoids a jump: let go at 0.96, it springs from 0.96
            // to 1.
            _squeezeAtChange = Squeeze;
            _sinceChange = 0;
        }
    }

    private protected override void Advance(float seconds)
    {
        base.Advance(seconds);
        _sinceChange += seconds;
        Squeeze = IsPressed
            ? float.Lerp(_squeezeAtChange, PressedScale, Ease.QuadOut.At(_sinceChange / PressSeconds))
            : float.Lerp(_squeezeAtChange, 1, Ease.ElasticOut.At(_sinceChange / ReleaseSeconds));
    }
}
