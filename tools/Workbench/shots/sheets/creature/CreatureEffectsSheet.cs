/*
 * Shows an elephant head being added under four part effect setups, six shots to a setup. Dress
 * has already run the game for a second on the bare body, so the shots catch only the change made
 * by AddPart.
 */
using GlintDash.Content.Creature;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Workbench;

/// <summary>A head being put on with each of the part effects.</summary>
internal sealed class CreatureEffectsSheet : CreatureSheet
{
    protected override void Shoot()
    {
        var gallery = new Gallery(Studio, 6, 260);
        SharedMorvidingActor dissolving = PartEffects.Morph();
        dissolving.useDiss = true;
        (string, Component)[] actors =
            [("morph", PartEffects.Morph()), ("morph in a window", dissolving), ("dissolve", PartEffects.Dissolve()),
                ("grow", PartEffects.Grow())];
        foreach (var (name, actor) in actors)
        {
            new SceneObject(name).Add(actor);
            SceneObject body = Dress([]);
            body.Require<IFrankCombiner>().AddPart(Elephant_Head);
            // The game runs before each shot, so they fall 0.1 to 0.6 seconds after AddPart.
            for (int frame = 0; frame < 6; frame++)
            {
                Studio.Game.Run(0.1f);
                gallery.Add(name, body);
            }

            // The next setup must start from a body that has no elephant head yet.
            body.DestroyNow();
        }

        gallery.Save("creature_effects");
    }
}
