namespace GlintDash.Content.Creature;

/// <summary>The sixteen body parts.</summary>
public static class PartCatalog
{
    /// <summary>What each worn skin adds to a runner's speed, as a share of the base speed.</summary>
    private const float SkinSpeedBonus = 0.03f;

    private static readonly PartDesign[] Designs =
    [
        HumanHead.Design, HumanBody.Design, HumanArms.Design, HumanLegs.Design,
        ElephantHead.Design, GiraffeHead.Design, RhinoHead.Design, FrogArms.Design, MonkeyArms.Design,
        CatLegs.Cheetah, CatLegs.SnowLeopard, RabbitLegs.Design,
        EagleWings.Design, CrocodileTail.Design, SharkFin.Design, TurtleShell.Design,
    ];

    internal static PartKit[] All { get; } = [.. Designs.Select(design => new PartKit(design))];

    internal static PartKit[] Human { get; } = All[..4];

    internal static PartKit[] Animal { get; } = All[4..];

    /// <summary>The record with which a level introduces the part.</summary>
    public static AddPartBuff Offer(MergePartName name) => new()
    {
        namePart = name,
        texIcon = Of(name).Icon.PaintAhead(),
        texLockIcon = Of(name).LockedIcon.PaintAhead(),
    };

    /// <summary>The record with which a door offers the part: its pictures say where on the body the part goes.</summary>
    public static AddPartBuff AtDoor(MergePartName name) => new()
    {
        namePart = name,
        texIcon = Of(name).DoorIcon.PaintAhead(),
        texLockIcon = Of(name).LockedDoorIcon.PaintAhead(),
    };

    internal static PartKit Of(MergePartName name) => All.First(kit => kit.Name == name);

    internal static PartSkinData SkinOf(PartKit kit) => new()
    {
        nameOfPart = kit.Name,
        texSkin = kit.MaterialIn(PartKit.SkinCoat).Texture!,
        speedMulti = SkinSpeedBonus,
        texIcon = kit.SkinIcon,
    };
}
