namespace GlintDash.Factory;

/// <summary>A station's bar, which shows from the moment the station is bought.</summary>
public sealed class TimerProgressShow : TimerBar
{
    private MachineRecord? _record;

    protected override bool IsShown(TimerTrigger timer) =>
        (_record ??= MachineRecords.Of(timer.Object.GetInParents<MachineConveyor>()!.id)).isUnlock;
}
