/*
 * Puts three panels on the screen one at a time and saves a picture of each: two samplers made
 * from the kit's package, and a captioned grid of all its art built here.
 */
namespace GlintDash.Workbench;

/// <summary>The kit's items in use, all of its art, and its type in every script.</summary>
internal sealed class KitSheet : Sheet
{
    private const int Columns = 7;
    private const float Cell = 90;

    public override void Shoot(Studio studio)
    {
        studio.Camera.Background = Color.Hex(0x8FD4FF);
        Show(studio, "kit_items", UIPackages.Create(UIPackages.Kit, "Sampler"));
        Show(studio, "kit_type", UIPackages.Create(UIPackages.Kit, "TypeSampler"));
        Show(studio, "kit_art", AllArt());
    }

    /// <summary>
    /// Disposes of the panel after the picture, or it would still be there in the next one.
    /// </summary>
    private static void Show(Studio studio, string name, Panel panel)
    {
        UIRoot.Current.Add(panel);
        studio.Game.Run(0.6f);
        studio.Snap(name);
        panel.Dispose();
    }

    private static Panel AllArt()
    {
        var panel = new Panel();
        foreach ((int index, string address) in UIPackages.ArtOf(UIPackages.Kit).Index())
        {
            // Seven to a row: index 9 falls in column 2 of row 1, with its corner at (192, 98).
            Vector2 corner = new Vector2(index % Columns, index / Columns) * Cell + new Vector2(12, 8);
            panel.Add(new Picture { Source = address, Position = corner, Size = new Vector2(66) });
            // Starts 10 to the left and is 86 wide, which centres it under the 66 wide picture.
            panel.Add(new Label
            {
                Text = Path.GetFileName(address),
                Style = new TextStyle { FontSize = 14, Color = Color.Black },
                Position = corner + new Vector2(-10, 66),
                Size = new Vector2(Cell - 4, 18),
            });
        }

        return panel;
    }
}
