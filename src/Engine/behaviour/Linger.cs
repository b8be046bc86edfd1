namespace GlintDash.Engine.Behaviour;

/// <summary>Waits until a condition holds or some game time has passed, and succeeds either way.</summary>
public sealed class Linger(float seconds, Func<bool>? until = null) : BehaviourTask
{
    private float _waited;

    protected override void OnBegin() => _waited = 0;

    protected override Outcome OnTick()
    {
        _waited += Clock.Delta;
        return _waited >= seconds || until?.Invoke() == true ? Outcome.Success : Outcome.Running;
    }
}
