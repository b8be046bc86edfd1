namespace GlintDash.Content.Idle;

/// <summary>The second map: genes become white, three stations colour it, and customers order the colours.</summary>
internal static class RecipeMap
{
    public static OrderBrain Build(SceneObject map)
    {
        LaboratoryModel.BuildShop(map.Child("Building"), ShopModel.Rugs(), ShopModel.Furniture());
        map.Enclose(RecipePlan.Floor);
        Array.ForEach([RecipePlan.Chain, RecipePlan.Shop, RecipePlan.Statue], map.Block);

        Storage whites = WhiteChain.Build(map.Child("WhiteChain"));
        var orange = new RecipeStation(
            map, RecipePlan.Orange, SaveKeyDef.Producer_F5, Goods.Orange, RecipeEconomy.Orange, Palette.Orange);
        var green = new RecipeStation(
            map, RecipePlan.Green, SaveKeyDef.Producer_F6, Goods.Green, RecipeEconomy.Green, Palette.Green);
        var blue = new RecipeStation(
            map, RecipePlan.Blue, SaveKeyDef.Producer_F7, Goods.Blue, RecipeEconomy.Blue, Palette.Blue);
        (OrderBrain orders, Pad deskPad) = Shop.Build(map);
        SceneObject van = VanUnit.Build(map, whites, [orange, green, blue]);
        Bin(map.At("Bin", RecipePlan.Bin));

        // Made last, so that they start after the pads whose records they read.
        SceneObject guide = map.Child("Guide");
        RecipeHints.Build(guide);
        HideUntil(guide, Saved.Upgraded(SaveKeyDef.Producer_F5_Escalate), van, deskPad.Holder);

        // One customer at a time asks for the next colour and holds up a desk, so there must be a second desk first.
        HideUntil(guide, Saved.Unlocked(SaveKeyDef.OrderDesk_1_Escalate), green.UnlockPad.Holder);
        HideUntil(guide, Saved.Unlocked(SaveKeyDef.Producer_F6_Escalate), blue.UnlockPad.Holder);
        return orders;
    }

    /// <summary>The way out for hands full of goods that nothing else will take.</summary>
    private static void Bin(SceneObject bin)
    {
        bin.Show(ShopModel.Bin());
        bin.Block(RecipePlan.Bin);
        bin.Shadow(RecipePlan.Bin);
        bin.KeepWhole(RecipePlan.Bin, 1.4f);
        SceneObject mouth = bin.Child("Mouth", Vector3.Up * 0.6f);
        mouth.Add<ProductSink>();
        bin.DropZone(RecipePlan.BinDrop, mouth, Goods.White, Goods.Orange, Goods.Green, Goods.Blue);
    }

    private static void HideUntil(SceneObject guide, GuideRequire milestone, params SceneObject[] things)
    {
        var condition = new GuideConditionSO { lstStart = [Saved.Always], lstStop = [milestone] };
        Array.ForEach(things, thing => guide.Add(new GuideHideObj { _hideObj = thing, _hideCondition = condition }));
    }
}
