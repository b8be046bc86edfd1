using GlintDash.Content.Creature;

namespace GlintDash.Content.Idle;

/// <summary>
/// The idle mode's scene: the doctor, the yard that he always has, and the two maps of which one is shown.
/// </summary>
internal static class IdleScene
{
    public static void Register()
    {
        Scenes.Register(SceneName.Idle, Build);
        MoneyDigits.Register();
        IdleInfoManager.CheckOnLoad(FactoryRecords.CheckStored);
        IdleInfoManager.CheckOnLoad(TruckRecord.CheckStored);
        IdleInfoManager.CheckOnLoad(Goods.KeepStoredLevels);
    }

    private static void Build()
    {
        // These come first: everything else reads the tuning when it is created, and starts only if its map is shown.
        var settings = new SceneObject("Settings");
        settings.Add(new IdleGameCfg { lstSellPrice = [.. Economy.JuicePrices] });
        MapManager maps = settings.Add<MapManager>();
        settings.Add<PlayerBehaviour>();
        CreatureSettings.AddTo(settings);

        Doctor doctor = DoctorUnit.Build();
        CameraMark camera = IdleCameras.Follow(doctor.Transform);
        MorvidLoader launchZone = Yard.Build(new SceneObject("Yard"), doctor);

        SceneObject conveyorMap = new("ConveyorMap"), recipeMap = new("RecipeMap");
        maps._lstMaps = [conveyorMap, recipeMap];
        (maps._storage, maps._porter) = (doctor._storage, doctor._porter);
        maps._transferSave = ConveyorMap.Build(conveyorMap, doctor, maps);
        launchZone._brain = RecipeMap.Build(recipeMap);
        camera._views = [(conveyorMap, ConveyorPlan.View), (recipeMap, RecipePlan.View)];
        new SceneObject("ContactShadows").Add<FootingLayer>();
    }
}
