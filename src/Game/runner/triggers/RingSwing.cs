/*
 * Adds each frame's finger drag, scaled by the swing factor, to the ring's present roll and holds
 * the sum between two limits.
 */
namespace GlintDash.Runner;

/// <summary>Lets the finger swing the ring that the player hangs in.</summary>
public sealed class RingSwing : Component
{
    public float deltaCft;

    private float _swingCft;
    private float _minEulerAngles;
    private float _maxEulerAngles;

    public float deltaX { get; private set; }

    public void SetLimitAndCft(float min, float max, float cft) =>
        (_minEulerAngles, _maxEulerAngles, _swingCft) = (min, max, cft);

    protected override void OnFrame()
    {
        deltaX = HHandleCompass.FingerDrag;
        Vector3 angles = Transform.Angles;
        float roll = Scalar.AngleBetween(0, angles.Z) + _swingCft * deltaX;
        // Until SetLimitAndCft has run, both limits are 0 and pin the roll at 0. Math.Clamp throws
        // if min exceeds max.
        Transform.Angles = angles with { Z = Math.Clamp(roll, _minEulerAngles, _maxEulerAngles) };
    }
}
