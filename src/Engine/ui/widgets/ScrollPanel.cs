/*
 * Keeps one scroll position, which touches, the wheel and code change, and shows it by shifting
 * the children. While dragged, the position follows the finger directly and Advance only measures
 * speed; otherwise Advance lets that speed run out and pulls the position back within its ends.
 * Every change goes through MoveTo, which tells subclasses through OnScrolled.
 */
namespace GlintDash.Engine.UI;

public enum ScrollDirection
{
    Down,
    Across,
}

/// <summary>
/// A window onto content that is longer than it: dragged, flung or wheeled, it springs back at its ends.
/// </summary>
public class ScrollPanel : Panel
{
    private const float DragThreshold = 12;
    private const float OverpullShare = 0.4f;
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 8;
    private const float WheelSpeed = 420;

    private float _position;
    private float _speed;
    /// <summary>
    /// Summed over the moves between two frames, then turned into speed and cleared by Advance.
    /// </summary>
    private float _draggedThisFrame;
    private bool _isDragged;

    public ScrollPanel()
    {
        Clips = true;
        Solid = true;
    }

    public ScrollDirection Direction { get; set; }

    /// <summary>Whether the finger can scroll it. Code always can.</summary>
    public bool IsDraggable { get; set; } = true;

    /// <summary>How far the content has moved, from 0 to <see cref="MaxScroll"/>.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            _speed = 0;
            // Code cannot pull past the ends, whereas dragging and coasting call MoveTo unclamped.
            MoveTo(Math.Clamp(value, 0, MaxScroll));
        }
    }

    public float ViewLength => Along(Size);

    public virtual float ContentLength
    {
        get
        {
            float length = 0;
            for (int i = 0; i < Children.Count; i++)
            {
                length = Math.Max(length, Along(Children[i].TopLeft + Children[i].Size));
            }

            return length;
        }
    }

    public float MaxScroll => Math.Max(ContentLength - ViewLength, 0);

    /// <summary>The unit vector along which it scrolls.</summary>
    private protected Vector2 Axis => Direction == ScrollDirection.Down ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>
    /// Signed distance past an end: with a MaxScroll of 300, position 320 gives 20, -15 gives -15,
    /// and anything between the ends gives 0.
    /// </summary>
    private float Overpull => _position - Math.Clamp(_position, 0, MaxScroll);

    internal void Wheel(float notches) => _speed -= IsDraggable && MaxScroll > 0 ? notches * WheelSpeed : 0;

    private protected float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    /// <summary>Comes to rest within its ends, which may have moved.</summary>
    private protected void Settle() => ScrollPosition = _position;

    private protected virtual void OnScrolled() { }

    private protected override void OnTouch(TouchPhase phase, Touch touch)
    {
        switch (phase)
        {
            case TouchPhase.Began:
                _speed = 0;
                break;
            case TouchPhase.Moved when IsDraggable && MaxScroll > 0:
                Drag(touch);
                break;
            case TouchPhase.Ended:
                // Not tied to IsDraggable, so a drag ends even if dragging was switched off during
                // it.
                _isDragged = false;
                break;
        }
    }

    private protected override void Advance(float seconds)
    {
        base.Advance(seconds);
        if (_isDragged)
        {
            // Averaging with the last speed smooths the fling, and halves it each frame the finger
            // rests: 400 becomes 200, then 100.
            _speed = seconds > 0 ? float.Lerp(_speed, _draggedThisFrame / seconds, 0.5f) : _speed;
            _draggedThisFrame = 0;
        }
        else if (_speed != 0 || Overpull != 0)
        {
            Coast(seconds);
        }
    }

    private void Drag(Touch touch)
    {
        // Measured from where the finger came down, along the axis only. Once passed, it holds
        // until the lift, even if the finger returns.
        _isDragged |= Math.Abs(Along(touch.Position - touch.Start)) > DragThreshold;
        if (_isDragged)
        {
            touch.CancelClick();
            // Content follows the finger, so the position moves against it: 10 units up scrolls
            // down by 10, or by 4 when already past an end.
            float step = -Along(touch.Delta) * (Overpull == 0 ? 1 : OverpullShare);
            _draggedThisFrame += step;
            MoveTo(_position + step);
        }
    }

    private void Coast(float seconds)
    {
        float overpull = Overpull;
        // Past an end the speed dies at rate 28 instead of 3.5, so a fling soon yields to the
        // spring.
        _speed *= 1 - Scalar.Approach(overpull == 0 ? Friction : 2 * SpringRate, seconds);
        _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed;
        // The last half unit is taken in one step, so that the overpull reaches 0 and coasting can
        // stop.
        float pullBack = Math.Abs(overpull) < 0.5f ? overpull : overpull * Scalar.Approach(SpringRate, seconds);
        MoveTo(_position + _speed * seconds - pullBack);
    }

    private void MoveTo(float position)
    {
        _position = position;
        ChildShift = -position * Axis;
        // Called last, since overrides read the new position to place their items.
        OnScrolled();
    }
}
