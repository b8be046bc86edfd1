namespace GlintDash.UI.Idle;

/// <summary>
/// The look of the <see cref="Joystick"/>: a ring where the finger landed and a knob under the finger.
/// </summary>
public sealed class UIJoystick : Panel
{
    public const string URL = "ui://Idle/Joystick";

    public Picture imgKnob = null!;

    public static UIJoystick CreateInstance() => UIPackages.Create<UIJoystick>(URL);

    /// <summary>Both are screen points.</summary>
    public void Place(Vector2 origin, Vector2 knob)
    {
        TopLeft = UIRoot.ScreenToRoot(origin) - Size / 2;
        imgKnob.Position = UIRoot.ScreenToRoot(knob) - TopLeft;
    }
}
