/*
 * Photographs hats on four heads, then again close up on the last two. The same four bodies serve
 * both sheets, and only the hat changes between shots. The game runs for 0.05 seconds after each
 * change, before the picture is taken.
 */
using GlintDash.Content.Creature;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Workbench;

/// <summary>Every hat on every head, and close up on the heads with something that stands under a hat.</summary>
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

        var closeUp = new Gallery(Studio, 10, 200) { Pitch = 12, Frame = TopOf };
        // Skips the first two bodies, leaving the giraffe and the rhino, so the order of the heads
        // above matters.
        foreach (SceneObject body in bodies[2..])
        {
            foreach (float yaw in new[] { 150, 60, 0 })
            {
                closeUp.Yaw = yaw;
                foreach (FrankHat hat in HatCatalog.Models.Keys)
                {
                    body.Require<PuppetHater>().ChangeHat(hat);
                    Studio.Game.Run(0.05f);
                    closeUp.Add(hat.ToString(), body);
                }
            }
        }

        closeUp.Save("creature_hats_close");
    }

    /// <summary>
    /// Centres the view 0.45 below the top of the body, whatever its height: a top at 2.0 gives a
    /// centre at 1.55.
    /// </summary>
    private static Bounds TopOf(Bounds whole) =>
        Bounds.Around(new Vector3(whole.Center.X, whole.Max.Y - 0.45f, whole.Center.Z), new Vector3(0.55f));
}
