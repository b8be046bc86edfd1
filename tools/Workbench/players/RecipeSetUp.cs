using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>Stored progress that starts a game at or on the recipe map. Call these before booting.</summary>
internal static class RecipeSetUp
{
    public static readonly string[] Stations = [SaveKeyDef.Producer_F5, SaveKeyDef.Producer_F6, SaveKeyDef.Producer_F7];

    /// <summary>The conveyor map as it is when its switch is bought: everything but the last body parts.</summary>
    public static void BeforeTheSwitch()
    {
        const int PartsBought = 7;
        IdleInfoManager info = IdleInfoManager.Inst;
        Preferences.SetInt(PrefsDef.CUR_LV, 5);
        foreach (string line in new[] { RecordKey.Machine_BoxToBall, RecordKey.Machine_BallToJuice })
        {
            info.SetRecord(line, new MachineRecord { isUnlock = true, nextStage = 5 });
            for (int station = 1; station <= 5; station++)
            {
                info.SetRecord($"{line}_{station}", new MachineRecord { isUnlock = true });
            }
        }

        info.SetRecord(RecordKey.Machine_GeneToBox, new MachineRecord { isUnlock = true, nextStage = PartsBought });
        info.SetRecord(RecordKey.Machine_AutoCreate, new AutoCreateMachineRecord { isUnlock = true, stage = 3 });
        info.FirstInitParkInfo(MergePartName.Cheetah_Legs);
        Goods.Parts.lstGeneItem.Take(PartsBought + 1).ToList().ForEach(item => info.FirstInitParkInfo(item.partName));
        SaveFile.Main.Set<List<int>>(SaveKeyDef.DoctorStage, [Economy.CarryLimit.Length, Economy.WalkSpeed.Length]);
    }

    /// <summary>Just after the switch, with nothing bought.</summary>
    public static void NewMap()
    {
        BeforeTheSwitch();
        SaveFile.Main.Set(SaveKeyDef.MapManager, MapManager.RecipeMap);
        SaveFile.Main.Set(SaveKeyDef.GeneBox_Escalate, new EscalateData { unlock = true, stage = 8 });
    }

    /// <summary>Both desks, every station at its last stage, and goods everywhere.</summary>
    public static void FullMap()
    {
        NewMap();
        SaveFile.Main.Set(SaveKeyDef.OrderDesk_1_Escalate, new EscalateData { unlock = true });
        SaveFile.Main.Set(SaveKeyDef.WhiteProducer,
            new Dictionary<ProductType, int> { [ProductType.PRO_GENE] = 200, [ProductType.PRO_WHITE] = 12 });
        SaveFile.Main.Set(SaveKeyDef.CollectDesk, 3600);
        foreach (string station in Stations)
        {
            SaveFile.Main.Set($"{station}_Escalate", new EscalateData { unlock = true, stage = 4, schedule = 1 });
            SaveFile.Main.Set(station, new ProducerData { stuffCount = 8 });
        }
    }
}
