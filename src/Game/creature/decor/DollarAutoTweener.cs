namespace GlintDash.Creature;

/// <summary>Spins a tilted coin. One tween serves them all, so that they turn in step.</summary>
public sealed class DollarAutoTweener : Component
{
    private const float Tilt = 45;
    private const float SecondsPerTurn = 2;

    private static Tween _tlSharedMover;
    private static Quaternion _curRotValue = Quaternion.FromAngles(0, 0, Tilt);

    protected override void OnStart()
    {
        if (!_tlSharedMover.IsRunning)
        {
            _tlSharedMover = Tween.Value(
                0, 360, SecondsPerTurn, yaw => _curRotValue = Quaternion.FromAngles(0, yaw, Tilt))
                .Eased(Ease.Linear)
                .Repeating(Tween.Forever);
        }
    }

    protected override void OnFrame() => Transform.LocalRotation = _curRotValue;
}
