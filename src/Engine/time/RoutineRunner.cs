/*
 * Start runs a routine's first step at once, inside the caller's call; later steps come from the
 * Routines phase. Stopping only marks a routine, and the list drops it at the end of the next
 * pass.
 */
namespace GlintDash.Engine;

/// <summary>Advances the world's routines once a frame, in the order they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public RoutineRunner() => World.Current.Each(FramePhase.Routines, Advance);

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.IsActiveInScene)
        {
            Log.Warning($"@Routine cannot start on the inactive object {owner.Object.Name}");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance(isFirstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    private void Advance()
    {
        // Going by index lets a step start another routine, which a foreach would not survive. The
        // newcomer is reached in this same pass, but its frame check holds it back.
        for (int i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
