namespace GlintDash.Engine.Behaviour;

/// <summary>What a task answers to a tick. A running task is ticked again next frame.</summary>
public enum Outcome
{
    Success,
    Failure,
    Running,
}
