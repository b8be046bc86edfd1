namespace GlintDash.Factory;

/// <summary>
/// Shows the current one of the two maps and makes the one-way switch to the second. Both maps are active while the
/// scene is created, so that the second is listening when the switch comes; this component must start before either,
/// so that nothing on the hidden map starts until it is shown.
/// </summary>
public sealed class MapManager : Component
{
    public const int RecipeMap = 1;

    private const string UnpaidGoodsKey = "MapManager_UnpaidGoods";

    /// <summary>What cannot be taken along to the recipe map.</summary>
    private static readonly ProductType[] ConveyorGoods =
        [ProductType.PRO_BOX, ProductType.PRO_BURET, ProductType.PRO_JUICE];

    internal List<SceneObject> _lstMaps = [];
    internal TransferSave _transferSave = null!;

    /// <summary>The doctor's load and his carrier.</summary>
    internal Storage _storage = null!;
    internal Porter _porter = null!;
    internal int _testIndex = RecipeMap;

    public static bool IsOnRecipeMap => SaveFile.Main.Get(SaveKeyDef.MapManager, 0) == RecipeMap;

    /// <summary>The goods sold at the switch, until the player has collected their price.</summary>
    public static int? UnpaidGoods => SaveFile.Main.TryGet(UnpaidGoodsKey, out int count) ? count : null;

    public int currentMapIndex { get; set; }

    private static int Purse => IdleInfoManager.Inst.GetKnapsack(StuffType.Money);

    public static void MarkGoodsPaid() => SaveFile.Main.Remove(UnpaidGoodsKey);

    public void LoadMapData()
    {
        currentMapIndex = ProgressRepair.InRange("map", SaveFile.Main.Get(SaveKeyDef.MapManager, 0), 0, RecipeMap);
        SaveFile.Main.Set(SaveKeyDef.MapManager, currentMapIndex);
    }

    public void ToggleMap()
    {
        for (int i = 0; i < _lstMaps.Count; i++)
        {
            _lstMaps[i].IsActive = i == currentMapIndex;
        }
    }

    public void UnlockMap(int index)
    {
        bool isNew = index != currentMapIndex;
        currentMapIndex = index;
        if (index == RecipeMap && isNew)
        {
            SellOffConveyorMap();
        }

        ToggleMap();
        SaveFile.Main.Set(SaveKeyDef.MapManager, index);
    }

    public void TestUnlockMap() => UnlockMap(_testIndex);

    protected override void OnStart()
    {
        LoadMapData();
        ToggleMap();
    }

    private void SellOffConveyorMap()
    {
        int carried = ConveyorGoods.Sum(_storage.GetProductCount);
        int onBelts = _transferSave.record.haveCount;
        Log.Info($"当前金币数：{Purse}，出售道具数量：{carried}，传送带物品数量：{onBelts}");
        IdleInfoManager.Inst.SetKnapsack(StuffType.Money, SaveFile.Main.Get(SaveKeyDef.CollectDesk_Map_0, 0));
        Log.Info($"转化后金币数：{Purse}");
        AnalysticsUtil.CollectUnlcokMap2(RunCounter.FinishedRuns);
        SaveFile.Main.Set(UnpaidGoodsKey, carried + onBelts);
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MAP, carried + onBelts);
        Array.ForEach(ConveyorGoods, _storage.ClearTypesOfProducts);
        _porter.UpdateKnapsackData();
    }
}
