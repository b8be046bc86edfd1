/*
 * Starts just before the switch to the recipe map, with 14 juices already in the saved knapsack
 * when the game boots. It unlocks the map, taps the panel's button and then pictures the new
 * stations and the shop.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Workbench;

/// <summary>The switch with its unlock panel, and the recipe map as it is then.</summary>
internal sealed class RecipeNewSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        RecipeSetUp.BeforeTheSwitch();
        SaveFile.Main.Set(
            SaveKeyDef.Player_Knapsack, new Dictionary<ProductType, int> { [ProductType.PRO_JUICE] = 14 });
        studio.Game.Boot();
        RecipeFullSheet.Visit(studio, ConveyorPlan.SwitchPad.Centre, "recipe_switch_pad");
        Scenes.FindAll<MapManager>()[0].TestUnlockMap();
        studio.Game.Run(1);
        studio.Snap("recipe_unlock_panel");
        studio.Game.Tap(UIRoot.Current.FindShown("btnGet")!.ScreenCentre);
        studio.Game.Run(8);
        Doctor.inst.Transform.Position = new Vector3(1.5f, 0, -4.2f);
        // Holds a drag of 40 by 30, 50 in length, so the doctor is steered while the picture is
        // taken; the finger is lifted before the next visit.
        studio.Game.Press(new Vector2(270, 260));
        studio.Game.MoveTo(new Vector2(310, 290));
        studio.Game.Run(0.4f);
        studio.Snap("recipe_new_stations");
        studio.Game.Lift();
        RecipeFullSheet.Visit(studio, new Vector3(12, 0, -8), "recipe_new_shop");
    }
}
