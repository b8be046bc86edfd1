/*
 * Names records inside the single setting that the record store writes, not settings of their own.
 * Body parts share the same store under their enum names, so a new key must differ from those as
 * well as from the others here. Renaming a key makes the next read store a fresh default under the
 * new name.
 */
namespace GlintDash.Framework;

/// <summary>The fixed keys of the record store, <see cref="GameData"/>.</summary>
public static class RecordKey
{
    public const string Machine_GeneToBox = "machine_genetobox";
    public const string Machine_BoxToBall = "machine_boxtoball";
    public const string Machine_BallToJuice = "machine_balltojuice";
    public const string Machine_BoxToBall_1 = "machine_boxtoball_1";
    public const string Machine_BoxToBall_2 = "machine_boxtoball_2";
    public const string Machine_BoxToBall_3 = "machine_boxtoball_3";
    public const string Machine_BoxToBall_4 = "machine_boxtoball_4";
    public const string Machine_BoxToBall_5 = "machine_boxtoball_5";
    public const string Machine_BallToJuice_1 = "machine_balltojuice_1";
    public const string Machine_BallToJuice_2 = "machine_balltojuice_2";
    public const string Machine_BallToJuice_3 = "machine_balltojuice_3";
    public const string Machine_BallToJuice_4 = "machine_balltojuice_4";
    public const string Machine_BallToJuice_5 = "machine_balltojuice_5";
    /// <summary>
    /// This key and the three after it are not in the machine list below.
    /// </summary>
    public const string Machine_AutoCreate = "machine_autocreate";
    public const string MACHINE_ELECTRICCAR = "machine_electriccar";
    public const string Machine_TransferSave = "machine_transfersave";
    public const string Truck = "truck";
    /// <summary>
    /// Read at load, then saved whole on each change to a field of the player record.
    /// </summary>
    public const string GameInfo = "gameinfo";
    /// <summary>
    /// One map from stuff name to count, mended at load so that no count stays negative.
    /// </summary>
    public const string Knapsack = "knapsack";

    /// <summary>The keys that hold a machine record.</summary>
    public static readonly string[] Machines =
    [
        Machine_GeneToBox, Machine_BoxToBall, Machine_BallToJuice,
        Machine_BoxToBall_1, Machine_BoxToBall_2, Machine_BoxToBall_3, Machine_BoxToBall_4, Machine_BoxToBall_5,
        Machine_BallToJuice_1, Machine_BallToJuice_2, Machine_BallToJuice_3, Machine_BallToJuice_4,
        Machine_BallToJuice_5,
    ];
}
