/*
 * Gives records of the main save fixed names, so that the code that writes one and the code that
 * reads it use the same spelling. Each value repeats the name of its constant. A stored record is
 * found by this text, so changing a value leaves records saved under the earlier text unread.
 */
namespace GlintDash.Framework;

/// <summary>The fixed keys of <see cref="SaveFile.Main"/>.</summary>
public static class SaveKeyDef
{
    public const string Producer_F5 = "Producer_F5";
    public const string Producer_F6 = "Producer_F6";
    public const string Producer_F7 = "Producer_F7";
    /// <summary>
    /// Producer_F5 with _Escalate added is a key in its own right: the two records are stored,
    /// changed and removed separately.
    /// </summary>
    public const string Producer_F5_Escalate = "Producer_F5_Escalate";
    public const string Producer_F6_Escalate = "Producer_F6_Escalate";
    public const string Producer_F7_Escalate = "Producer_F7_Escalate";
    public const string OrderDesk_0 = "OrderDesk_0";
    public const string OrderDesk_1 = "OrderDesk_1";
    public const string OrderDesk_1_Escalate = "OrderDesk_1_Escalate";
    public const string OrderBrain = "OrderBrain";
    public const string CollectDesk = "CollectDesk";
    public const string CollectDesk_Map_0 = "CollectDesk_Map_0";
    public const string GeneBox_Escalate = "GeneBox_Escalate";
    public const string GeneBox = "GeneBox";
    public const string WhiteProducer = "WhiteProducer";
    public const string MapManager = "MapManager";
    public const string AutoCar = "AutoCar";
    public const string MapSwitcher_0 = "MapSwitcher_0";
    public const string DoctorStage = "DoctorStage";
    public const string TruckStage = "TruckStage";
    public const string VanStage = "VanStage";
    public const string Player_Knapsack = "Player_Knapsack";
    public const string Truck_Storage = "Truck_Storage";
    public const string Buff_DoubleCoins = "Buff_DoubleCoins";
    public const string Buff_MoveSpeed = "Buff_MoveSpeed";
    public const string Buff_ProduceSpeed = "Buff_ProduceSpeed";
}
