using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>
/// The step guide's arrow over its place, and the interface's arrow at the screen's edge while the place is out of
/// sight: south, north, west and east of the doctor.
/// </summary>
internal sealed class GuideSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 2);
        studio.Game.Boot();
        RewardCreate.inst!.StartCreateReward(6);
        studio.Game.RunUntil(() => GuideSystem.Inst!.isBooting);
        studio.Game.Run(2.5f);
        Visit(studio, YardPlan.DoctorStart, "guide_near");
        Visit(studio, ConveyorPlan.JuiceLine.Tray.Centre + new Vector3(0, 0, 3), "guide_target_south");
        Visit(studio, new Vector3(-9, 0, -12), "guide_target_east");
        Visit(studio, new Vector3(8, 0, -12), "guide_target_west");
        Visit(studio, YardPlan.RewardTable.Centre + new Vector3(0, 0, 12), "guide_target_straight_south");
        Visit(studio, YardPlan.RewardTable.Centre + new Vector3(-9, 0, -16), "guide_target_north_east");
        Visit(studio, YardPlan.RewardTable.Centre + new Vector3(9, 0, -16), "guide_target_north_west");
        Visit(studio, YardPlan.RewardTable.Centre + new Vector3(0, 0, -20), "guide_target_straight_north");
        Visit(studio, YardPlan.RewardTable.Centre + new Vector3(-2, 0, 20), "guide_target_far_south");

        // The first five steps, done the quick way: with goods that come and go, and too few coins for the part.
        Storage load = Doctor.inst._storage;
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, Economy.PartPrices[0] - 4);
        foreach (ProductSO kind in (ProductSO[])[Goods.Gene, Goods.Box])
        {
            kind.Stock(load, 1);
            studio.Game.Run(0.2f);
            load.ClearTypesOfProducts(kind.type);
            studio.Game.Run(0.2f);
        }

        studio.Game.RunUntil(() => GuideSystem.Inst!.guideID == 5);
        studio.Game.Run(3);
        Visit(studio, ConveyorPlan.TankPad.Centre + new Vector3(0, 0, 2), "guide_short_of_coins_north");
    }

    private static void Visit(Studio studio, Vector3 place, string picture)
    {
        Doctor.inst.Transform.Position = place;
        studio.Game.Run(1.2f);
        studio.Snap(picture);
    }
}

/// <summary>The recipe map's first hint for a player who never bought the gene creator: the rewards' table.</summary>
internal sealed class RecipeGuideSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        RecipeSetUp.NewMap();
        IdleInfoManager.Inst.SetRecord(RecordKey.Machine_AutoCreate, new AutoCreateMachineRecord());
        IdleInfoManager.Inst.SetCollect(4);
        studio.Game.Boot();
        studio.Game.Run(3);
        Doctor.inst.Transform.Position = YardPlan.DoctorStart + new Vector3(0, 0, -2);
        studio.Game.Run(1.2f);
        studio.Snap("guide_recipe_rewards_without_creator");
    }
}
