namespace GlintDash.Factory;

/// <summary>The records that the factory keeps in the record store, read as soon as the progress loads.</summary>
public static class FactoryRecords
{
    /// <summary>
    /// Reads the records of every map's machines, so that one which no longer fits its type is reported and set aside
    /// now, and not only once the player reaches the map that reads it.
    /// </summary>
    public static void CheckStored()
    {
        foreach (string id in RecordKey.Machines)
        {
            _ = GameData.Read<MachineRecord>(id);
        }

        _ = GameData.Read<AutoCreateMachineRecord>(RecordKey.Machine_AutoCreate);
        _ = GameData.Read<ElectricCarRecord>(RecordKey.MACHINE_ELECTRICCAR);
        _ = GameData.Read<TransferRecord>(RecordKey.Machine_TransferSave);
    }
}
