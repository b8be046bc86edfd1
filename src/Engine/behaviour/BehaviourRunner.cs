namespace GlintDash.Engine.Behaviour;

/// <summary>Ticks a behaviour tree once a frame, and starts it over whenever it has finished.</summary>
public sealed class BehaviourRunner(BehaviourTask tree) : Component
{
    protected override void OnFrame() => tree.Tick();
}
