/*
 * Tours the finished recipe map: the doctor is put in one place after another, then beside the
 * order desk, which is served in two goes. The waits between let the factory work, and the order
 * matters, as each picture builds on the state the last one left. Visit is shared with the sheet
 * of the new map.
 */
using GlintDash.Content.Idle;
using GlintDash.Engine.Cameras;

namespace GlintDash.Workbench;

/// <summary>The recipe map with everything bought, an order being served, and the morph.</summary>
internal sealed class RecipeFullSheet : Sheet
{
    /// <summary>Puts the doctor at a place, lets the scene settle and takes the picture.</summary>
    public static void Visit(Studio studio, Vector3 place, string picture)
    {
        Doctor.inst.Transform.Position = place;
        studio.Game.Run(0.8f);
        studio.Snap(picture);
    }

    public override void Shoot(Studio studio)
    {
        RecipeSetUp.FullMap();
        studio.Game.Boot();
        studio.Game.Run(18);
        Visit(studio, new Vector3(-4, 0, 0.6f), "recipe_chain");
        Visit(studio, new Vector3(4.3f, 0, 1.6f), "recipe_stations");
        studio.Game.Run(35);
        Visit(studio, new Vector3(5.6f, 0, -9.5f), "recipe_forecourt");
        Visit(studio, new Vector3(9.4f, 0, 6.5f), "recipe_lounge");

        OrderDesk desk = Scenes.FindAll<OrderDesk>()[0];
        // Too little of green and no blue yet, so the order is still open in its picture.
        Goods.Orange.Stock(Doctor.inst._storage, 14);
        Goods.Green.Stock(Doctor.inst._storage, 3);
        Doctor.inst.Transform.Position = new Vector3(13, 0, -8);
        Doctor.inst.Transform.Forward = Vector3.Right;
        studio.Game.Run(1.5f);
        studio.Snap("recipe_order");

        Goods.Green.Stock(Doctor.inst._storage, 10);
        Goods.Blue.Stock(Doctor.inst._storage, 10);
        // Waits for the order itself; the two short runs after it then catch the morph under way
        // and later on.
        studio.Game.RunUntil(() => desk.handleOrder!.isDone);
        studio.Game.Run(0.6f);
        studio.Snap("recipe_morph");
        studio.Game.Run(0.7f);
        studio.Snap("recipe_morphed");

        // Switched off so that it doesn't pull the camera back from the orbit set below.
        studio.Camera.Get<CameraBrain>()!.IsEnabled = false;
        studio.Resize(1200, 960);
        studio.Orbit(new Vector3(3.7f, 0, -2.5f), distance: 42, pitch: 55).Far = 90;
        studio.Snap("recipe_overview");
    }
}
