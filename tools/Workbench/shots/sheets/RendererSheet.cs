/*
 * Saves a gallery of the palette's colours, each on a sample shape, then builds the toy island and
 * takes it from two camera angles.
 */
using GlintDash.Content;

namespace GlintDash.Workbench;

/// <summary>The renderer's test scene from both of the game's angles, and the palette under its light.</summary>
internal sealed class RendererSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        var swatches = new Gallery(studio, columns: 8, cellSize: 160);
        // Reads the colours by reflection, so a new public one joins the gallery by itself. They
        // must be static, as there is no instance to read from.
        foreach (var field in typeof(Palette).GetFields().Where(field => field.FieldType == typeof(Color)))
        {
            Shape sample = Shapes.Box(1.1f, 0.5f, 1.1f, 0.12f, 2) + Shapes.Sphere(0.45f, 20).StandOn(0.22f);
            swatches.Add(field.Name, sample.Paint((Color)field.GetValue(null)!));
        }

        swatches.Save("renderer_palette");

        ToyIsland.Build(studio);
        studio.Game.Run(1.3f);
        studio.Snap("renderer_from_behind");
        studio.Orbit(new Vector3(0, 0, 3), distance: 17, pitch: 50);
        studio.Snap("renderer_from_above");
    }
}
