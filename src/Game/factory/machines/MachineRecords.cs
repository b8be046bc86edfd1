namespace GlintDash.Factory;

/// <summary>The short way to a machine's live record.</summary>
internal static class MachineRecords
{
    public static MachineRecord Of(string id) => IdleInfoManager.Inst.GetMachineRecord(id);

    public static bool IsUnlocked(string id) => Of(id).isUnlock;
}
