/*
 * Gives creature tests their common steps: Creature sets up the settings and spawns a body, and
 * the other methods dress it and read the outfit back. Each part is an object named after its
 * MergePartName, and Part, RendererOf and Shown depend on that name.
 */
using GlintDash.Content.Creature;

namespace GlintDash.Tests;

/// <summary>Makes creatures outside a race, and tells what they wear.</summary>
internal static class DressingRoom
{
    /// <summary>The actor, if there is one, takes the place of the scenes' morph effect.</summary>
    public static PuppetFrankCombiner Creature(this HeadlessGame game, Template? kind = null, Component? actor = null)
    {
        var settings = new SceneObject("Settings");
        CreatureSettings.AddTo(settings);
        if (actor is not null)
        {
            settings.Add(actor);
        }

        SceneObject body = (kind ?? CreatureTemplates.Player).Spawn();
        game.Run(1);
        return body.GetInChildren<PuppetFrankCombiner>()!;
    }

    /// <summary>
    /// Parts go on in the order given, so a later one can replace an earlier one of the same call.
    /// </summary>
    public static void Wear(this PuppetFrankCombiner body, params MergePartName[] parts) =>
        Array.ForEach(parts, body.AddPart);

    public static Transform Part(this PuppetFrankCombiner body, MergePartName name) =>
        body.Transform.Find(name.ToString())!;

    /// <summary>
    /// Inactive renderers are included so that a replaced part can still be examined.
    /// </summary>
    public static SkinnedMeshRenderer RendererOf(this PuppetFrankCombiner body, MergePartName name) =>
        body.Part(name).Object.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!;

    /// <summary>
    /// The result is sorted by enum value, so expected lists must be written in that order.
    /// </summary>
    public static MergePartName[] Shown(this PuppetFrankCombiner body) =>
        [.. body.Object.GetAllInChildren<PartBase>().Select(part => Enum.Parse<MergePartName>(part.Object.Name))
            .Order()];
}
