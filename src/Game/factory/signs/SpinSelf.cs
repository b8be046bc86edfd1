namespace GlintDash.Factory;

/// <summary>Spins its object in place, by a fixed angle each frame.</summary>
public sealed class SpinSelf : Component
{
    internal float _spinSpeed;
    internal Vector3 _spinAxis = Vector3.UnitY;
    internal bool _isSpin;

    /// <summary>A spin starts from the given world angles.</summary>
    public void SetSpin(bool isSpin, Vector3 rotate)
    {
        _isSpin = isSpin;
        if (isSpin)
        {
            Transform.Angles = rotate;
        }
    }

    protected override void OnFrame()
    {
        if (_isSpin)
        {
            Transform.Rotation = Quaternion.About(_spinAxis, _spinSpeed) * Transform.Rotation;
        }
    }
}
