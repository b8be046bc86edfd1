using GlintDash.Engine.Behaviour;

namespace GlintDash.Engine.Navigation;

/// <summary>Sends a navigator to a place. Succeeds when it has arrived; fails when no way leads there.</summary>
public sealed class TravelTo(Navigator navigator, Vector3 destination) : BehaviourTask
{
    private bool _hasWay;

    protected override void OnBegin() => _hasWay = navigator.GoTo(destination);

    protected override Outcome OnTick() => navigator.IsMoving ? Outcome.Running : SuccessIf(_hasWay);
}
