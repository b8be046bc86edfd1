/*
 * Turns a time within a transition into a property value and writes it to a widget. The property's
 * name picks a setter once, when the track is made. Apply keeps no state, so Transition may call
 * it with times in any order.
 */
using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.UI;

/// <summary>
/// One property of one widget passing through evenly spaced values, during a stretch of a transition.
/// </summary>
internal sealed record Track(Widget Target, string Property, float[] Values, float Start, float Duration, Ease Ease)
{
    /// <summary>
    /// An unknown name fails here, while the layout is read, not in the middle of play.
    /// </summary>
    private readonly Action<Widget, float> _set = Property switch
    {
        "x" => (widget, value) => widget.X = value,
        "y" => (widget, value) => widget.Y = value,
        "dx" => (widget, value) => widget.Offset = widget.Offset with { X = value },
        "dy" => (widget, value) => widget.Offset = widget.Offset with { Y = value },
        "width" => (widget, value) => widget.Width = value,
        "height" => (widget, value) => widget.Height = value,
        "scale" => (widget, value) => widget.Scale = new Vector2(value),
        "scaleX" => (widget, value) => widget.Scale = widget.Scale with { X = value },
        "scaleY" => (widget, value) => widget.Scale = widget.Scale with { Y = value },
        "rotation" => (widget, value) => widget.Rotation = value,
        "alpha" => (widget, value) => widget.Alpha = value,
        "visible" => (widget, value) => widget.Visible = value > 0.5f,
        "amount" when Target is Picture => (widget, value) => ((Picture)widget).FillAmount = value,
        _ => throw new InvalidDataException($"\"{Property}\" of \"{Target.Name}\" cannot be tweened."),
    };

    public float End => Start + Duration;

    /// <summary>Before its start it holds its first value, after its end its last.</summary>
    public void Apply(float time)
    {
        if (time >= End || Values.Length == 1)
        {
            _set(Target, Values[^1]);
            return;
        }

        // With values 0, 10 and 4, a start of 1 and a duration of 2, time 2.5 gives steps 1.5 and
        // step 1, so a linear ease yields 7. The ease starts afresh in each interval.
        float steps = Scalar.Clamp01((time - Start) / Duration) * (Values.Length - 1);
        // Rounding can bring steps up to the last index, where step + 1 would leave the array.
        int step = Math.Min((int)steps, Values.Length - 2);
        _set(Target, float.Lerp(Values[step], Values[step + 1], Ease.At(steps - step)));
    }
}
