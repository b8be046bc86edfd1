/*
 * Builds twelve creatures one after another, each shot from two angles and then destroyed. The
 * parts and some hats are random, while the movement, look and skin follow from the mix number.
 */
using GlintDash.Content.Creature;

namespace GlintDash.Workbench;

/// <summary>A dozen random mixes in motion, from the front and as the race shows them.</summary>
internal sealed class CreatureMixesSheet : CreatureSheet
{
    protected override void Shoot()
    {
        BodyAnmType[] movements = [BodyAnmType.RUN, BodyAnmType.SPRINT, BodyAnmType.FLY, BodyAnmType.SWIM,
            BodyAnmType.HATDANCE];
        var gallery = new Gallery(Studio, 6, 320);
        for (int mix = 0; mix < 12; mix++)
        {
            // Mix 0 stays bare and the others draw six parts, possibly with repeats. The draw is
            // stored in an array because Dress can enumerate its parts twice, and a lazy query
            // would draw different ones each time.
            MergePartName[] parts = [.. Enumerable.Range(0, mix == 0 ? 0 : 6)
                .Select(_ => Chance.Pick(PartCatalog.Animal).Name)];
            // Mixes 3, 7 and 11 wear skins.
            SceneObject body = Dress(parts, skinned: mix % 4 == 3, look: mix % Look.All.Length);
            FrankHat hat = mix % 2 == 0 ? FrankHat.NONE : (FrankHat)Chance.Range(1, (int)FrankHat.MAX);
            body.Require<PuppetHater>().ChangeHat(hat);
            // Five movements are shared out in turn, so mixes 0, 5 and 10 all run.
            body.Require<IFrankCombiner>().ChangeAnm(movements[mix % movements.Length]);
            Studio.Game.Run(0.75f);
            foreach (float yaw in new[] { 150, 0 })
            {
                gallery.Yaw = yaw;
                gallery.Add(movements[mix % movements.Length].ToString(), body);
            }

            body.DestroyNow();
        }

        gallery.Save("creature_mixes");
    }
}
