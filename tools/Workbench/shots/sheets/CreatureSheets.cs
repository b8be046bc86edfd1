/*
 * Dresses creatures in parts, hats, clips and effects and lays their pictures out on gallery
 * pages. The sealed Shoot(Studio) stores the studio and adds the creature settings, then calls the
 * derived Shoot, which gets its bodies from Dress. The bodies live in a running game, so the clock
 * has to be run after a change before the picture is taken.
 */
using GlintDash.Content.Creature;
using static GlintDash.Creature.MergePartName;

namespace GlintDash.Workbench;

/// <summary>The base of the sheets that dress a creature and photograph it.</summary>
internal abstract class CreatureSheet : Sheet
{
    protected Studio Studio { get; private set; } = null!;

    public sealed override void Shoot(Studio studio)
    {
        Studio = studio;
        CreatureSettings.AddTo(new SceneObject("Settings"));
        Shoot();
    }

    protected abstract void Shoot();

    /// <summary>
    /// Reads parts more than once, so pass a collection and not a lazy query with random picks.
    /// With skinned false the skinner gets an empty list and the parts stay plain. An empty list of
    /// parts gives the bare body.
    /// </summary>
    protected SceneObject Dress(IEnumerable<MergePartName> parts, bool skinned = false, int look = Look.Player)
    {
        var skinner = new PuppetSkinner();
        skinner.InitSkinInfo(skinned ? [.. parts] : []);
        SceneObject body = new Template("Creature", root =>
            CreatureTemplates.Furnish(root, look, BodyMotion.Runner, skinner, root.Add<PuppetHater>())).Spawn();
        // Gives the spawned body a moment to start before parts are added; the full second
        // afterwards lets them be put on.
        Studio.Game.Run(0.05f);
        foreach (MergePartName part in parts)
        {
            body.Require<IFrankCombiner>().AddPart(part);
        }

        Studio.Game.Run(1);
        return body;
    }
}

/// <summary>Every part from the front and the back, plain and in its skin, and the icons.</summary>
internal sealed class CreaturePartsSheet : CreatureSheet
{
    protected override void Shoot()
    {
        // Six columns hold three parts a row, as each part is shown at two yaws.
        var gallery = new Gallery(Studio, 6, 300) { Pitch = 14 };
        foreach (bool skinned in new[] { false, true })
        {
            foreach (PartKit part in PartCatalog.Animal)
            {
                SceneObject body = Dress([part.Name], skinned);
                foreach (float yaw in new[] { 150, 25 })
                {
                    gallery.Yaw = yaw;
                    gallery.Add(part.Name.ToString(), body);
                }

                body.DestroyNow();
            }

            // Save also clears the gallery, so plain parts, skins and icons each get a page of
            // their own.
            gallery.Save(skinned ? "creature_skins" : "creature_parts");
        }

        Array.ForEach(PartCatalog.Animal, part => gallery.Add(part.Name.ToString(), part.Icon));
        Array.ForEach(PartCatalog.Animal, part => gallery.Add("skin", part.SkinIcon));
        Array.ForEach(PartCatalog.Animal, part => gallery.Add("locked", part.LockedIcon));
        gallery.Save("creature_icons");
    }
}

/// <summary>Every hat on every head.</summary>
internal sealed class CreatureHatsSheet : CreatureSheet
{
    protected override void Shoot()
    {
        var gallery = new Gallery(Studio, 8, 250) { Pitch = 12 };
        // The four bodies are dressed once and kept, and only their hats change. In eight columns
        // that makes two hats a row.
        SceneObject[] bodies = [.. new[] { Human_Head, Elephant_Head, Giraffe_Head, Rhino_Head }.Select(head => Dress([head]))];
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

/// <summary>Six frames of every clip.</summary>
internal sealed class CreatureClipsSheet : CreatureSheet
{
    private const int Frames = 6;

    protected override void Shoot()
    {
        // Twelve columns put two clips of six frames on each row, so a page of 14 clips has seven
        // rows.
        var gallery = new Gallery(Studio, 2 * Frames, 165) { Yaw = 120, Pitch = 10 };
        var clips = BodyMotion.Clips.Select(entry => (Name: entry.State.ToString(), entry.Clip)).Concat(
            [("Flex", Dances.Flex), ("Kicks", Dances.Kicks), ("Twist", Dances.Twist), ("Wiggle", Dances.Wiggle), ("Groove", Dances.Groove)]);
        SceneObject body = Dress([]);
        Animator animator = body.Require<Animator>();
        // Stops the clip from advancing by itself, so the pose stays where Play puts it while the
        // game runs on.
        animator.Speed = 0;
        foreach (var (page, number) in clips.Chunk(14).Select((page, index) => (page, index + 1)))
        {
            foreach (var (name, clip) in page)
            {
                animator.Controller = BodyMotion.Only(clip);
                for (int frame = 0; frame < Frames; frame++)
                {
                    // Spreads the frames over the clip, from 0.3 / 6 = 0.05 to 5.3 / 6 = 0.88,
                    // clear of both ends.
                    animator.Play(animator.State, (frame + 0.3f) / Frames);
                    Studio.Game.Run(0.25f);
                    gallery.Add(name, body);
                }
            }

            gallery.Save($"creature_clips_{number}");
        }
    }
}

/// <summary>A dozen random mixes in motion, from the front and as the race shows them.</summary>
internal sealed class CreatureMixesSheet : CreatureSheet
{
    protected override void Shoot()
    {
        BodyAnmType[] movements = [BodyAnmType.RUN, BodyAnmType.SPRINT, BodyAnmType.FLY, BodyAnmType.SWIM, BodyAnmType.HATDANCE];
        var gallery = new Gallery(Studio, 6, 320);
        for (int mix = 0; mix < 12; mix++)
        {
            // The array fixes the random picks; a lazy query would draw new ones each time Dress
            // reads it. Mix 0 has no parts, and the others have six, in which a part may occur
            // twice.
            MergePartName[] parts = [.. Enumerable.Range(0, mix == 0 ? 0 : 6).Select(_ => Chance.Pick(PartCatalog.Animal).Name)];
            // Mixes 3, 7 and 11 wear skins, and the looks are used in turn.
            SceneObject body = Dress(parts, skinned: mix % 4 == 3, look: mix % Look.All.Length);
            // Even mixes go bareheaded, odd ones get a random hat.
            body.Require<PuppetHater>().ChangeHat(mix % 2 == 0 ? FrankHat.NONE : (FrankHat)Chance.Range(1, 11));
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

/// <summary>A head being put on with each of the part effects.</summary>
internal sealed class CreatureEffectsSheet : CreatureSheet
{
    protected override void Shoot()
    {
        var gallery = new Gallery(Studio, 6, 260);
        // A second morph actor, set apart from the plain one by useDiss.
        SharedMorvidingActor dissolving = PartEffects.Morph();
        dissolving.useDiss = true;
        (string, Component)[] actors =
            [("morph", PartEffects.Morph()), ("morph in a window", dissolving), ("dissolve", PartEffects.Dissolve()), ("grow", PartEffects.Grow())];
        foreach (var (name, actor) in actors)
        {
            new SceneObject(name).Add(actor);
            // Dressed with nothing, so that the head can be added outside Dress and its effect
            // caught from the start. The six pictures cover the first 0.6 seconds and fill one
            // row.
            SceneObject body = Dress([]);
            body.Require<IFrankCombiner>().AddPart(Elephant_Head);
            for (int frame = 0; frame < 6; frame++)
            {
                Studio.Game.Run(0.1f);
                gallery.Add(name, body);
            }

            body.DestroyNow();
        }

        gallery.Save("creature_effects");
    }
}
