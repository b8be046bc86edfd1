/*
 * Prepares the scene for the creature sheets and builds their bodies. The studio and the settings
 * object are in place before the derived Shoot runs, so Dress can be called from there.
 */
using GlintDash.Content.Creature;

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

    protected SceneObject Dress(IEnumerable<MergePartName> parts, bool skinned = false, int look = Look.Player)
    {
        var skinner = new PuppetSkinner();
        // A skinned body registers the same parts that are added below; otherwise the list is
        // empty.
        skinner.InitSkinInfo(skinned ? [.. parts] : []);
        SceneObject body = new Template("Creature", root =>
            CreatureTemplates.Furnish(root, look, BodyMotion.Runner, skinner, root.Add<PuppetHater>())).Spawn();
        Studio.Game.Run(0.05f);
        foreach (MergePartName part in parts)
        {
            body.Require<IFrankCombiner>().AddPart(part);
        }

        // Gives the added parts a second of game time before the caller takes pictures.
        Studio.Game.Run(1);
        return body;
    }
}
