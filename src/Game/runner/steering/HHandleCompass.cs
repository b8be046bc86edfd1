namespace GlintDash.Runner;

/// <summary>The player's steering: turns a sideways drag into this frame's <see cref="deltaX"/>.</summary>
public class HHandleCompass : RudderCompassBase
{
    /// <summary>Nobody steers before the start or after the finish.</summary>
    public static bool locked;

    public float Sensitivity = 1;

    /// <summary>To the right, in screen widths.</summary>
    public float deltaX { get; protected set; }

    /// <summary>How far the finger went to the right since the last frame, in screen widths.</summary>
    internal static float FingerDrag => Input.IsTouching ? Input.TouchDelta.X / Device.Current.ScreenSize.X : 0;

    protected override void OnFrame() => deltaX = lockDirection || locked ? 0 : FingerDrag;
}
