using GlintDash.Content.Creature;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Workbench;

/// <summary>Every hat on every head.</summary>
internal sealed class CreatureHatsSheet : CreatureSheet
{
    protected override void Shoot()
    {
        var gallery = new Gallery(Studio, 8, 250) { Pitch = 12 };
        SceneObject[] bodies = [.. new[] { Human_Head, Elephant_Head, Giraffe_Head, Rhino_Head }.Select(
            head => Dress([head]))];
        foreach (FrankHat hat in HatCatalog.Models.Keys)
        {
            foreach (SceneObject body in bodies)
            {
                body.Require<PuppetHater>().ChangeHat(hat);
                Studio.Game.Run(0.05f);
                gallery.Add(hat.ToString(), body);
            }
        }

        gallery.Save("creature_hats");
    }
}
