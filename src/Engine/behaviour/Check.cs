namespace GlintDash.Engine.Behaviour;

/// <summary>Succeeds when a condition holds and fails when it does not.</summary>
public sealed class Check(Func<bool> condition) : BehaviourTask
{
    protected override Outcome OnTick() => SuccessIf(condition());
}
