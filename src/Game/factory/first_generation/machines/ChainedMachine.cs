namespace GlintDash.Factory;

/// <summary>
/// A converter that stacks its output until the next machine is bought, and feeds that one's belt from then on.
/// </summary>
public abstract class ChainedMachine : CreateMachine
{
    public MachineBoxToBall? _machineBTB;

    /// <summary>The output area, which goes once the next machine is bought.</summary>
    public SceneObject? _outputObj;

    /// <summary>How far the next belt must empty, once it was full, before this machine goes on.</summary>
    public int _delayCount = 2;

    /// <summary>Whether it waits for room on the next belt.</summary>
    protected bool IsDelayed { get; private set; }

    protected MachineBoxToBall? NextMachine => _machineBTB is { isUnlock: true } next ? next : null;

    public override void InitOutput()
    {
        if (NextMachine is not { } next)
        {
            base.InitOutput();
            return;
        }

        CatchUp(Math.Min(OutputRoom, currentConfig.outputMaxCount - next.stuffCount));
        PassOutputOn(next);
    }

    public override void CreateOutput()
    {
        if (NextMachine is not { } next)
        {
            base.CreateOutput();
        }
        else if (HasStock && next.AddGoodsToBelt())
        {
            SpendStock();
        }
    }

    protected override void OnFrame()
    {
        if (_machineBTB is { } follower)
        {
            IsDelayed = follower.isFull
                || (IsDelayed && follower.stuffCount >= follower._conveyorBelt.maxGoodsCount - _delayCount);
        }

        base.OnFrame();
        if (NextMachine is { } next)
        {
            _outputObj?.IsActive = false;
            PassOutputOn(next);
        }
    }

    // Only what finds room on the next belt goes on; the rest waits here and follows as that belt moves up.
    private void PassOutputOn(MachineBoxToBall next)
    {
        int passed = 0;
        while (passed < record.outputCount && next.AddGoodsToBelt())
        {
            passed++;
        }

        if (passed > 0)
        {
            record.outputCount -= passed;
            Save();
        }
    }
}
