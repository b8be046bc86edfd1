namespace GlintDash.Content.Creature;

/// <summary>What a scene needs before it can hold creatures, and the creature's entries among the resources.</summary>
public static class CreatureSettings
{
    /// <summary>Door borders for horned heads, arms, legs, and everything else.</summary>
    private static readonly Color[] PartGroupColors = [Palette.Purple, Palette.Green, Palette.Orange, Palette.Blue];

    /// <summary>
    /// Adds the <see cref="FrankensteinCfg"/> and the morph effect; do it ahead of the scene's creatures.
    /// </summary>
    public static void AddTo(SceneObject holder)
    {
        holder.Add(new FrankensteinCfg
        {
            _arrAllParts = [.. PartCatalog.All.Select(part => part.Template)],
            _arrAllSkins = [.. PartCatalog.Animal.Select(PartCatalog.SkinOf)],
            _allAllHats = HatCatalog.Templates,
            _obj4ChangePartUI = CreatureTemplates.Showcase,
            _styleGood = Door(Palette.Cyan),
            _styleBed = Door(Palette.Pink),
            _styleLock = Door(Palette.Slate),
            _arrStyleByPart = [.. PartGroupColors.Select(Border)],
        });
        holder.Add(PartEffects.Morph());

        // Asking for a material starts its painting, which is then done before a door hands the part out.
        Array.ForEach(PartCatalog.Animal, part => part.MaterialIn(PartKit.PlainCoat));
    }

    public static void Register()
    {
        Resources.Register(QorBluskUtils.DissolverResource, () => new Material("dissolver"));
        foreach (PartKit part in PartCatalog.Animal)
        {
            Resources.Register($"Icons/Parts/{part.Name}", () => part.Icon);
            Resources.Register($"Icons/LockedParts/{part.Name}", () => part.LockedIcon);
            Resources.Register($"Icons/Skins/{part.Name}", () => part.SkinIcon);
        }

        foreach (var (hat, model) in HatCatalog.Models)
        {
            Resources.Register($"Icons/Hats/{hat}", () => new Portrait().Of(model));
        }
    }

    private static DoorStyle Door(Color color) => new()
    {
        matBorder = Border(color),
        matInternal = new Material(Material.Unlit)
        {
            Color = color.Lighter(0.3f).WithAlpha(0.45f),
            Blend = BlendMode.Alpha,
        },
    };

    private static Material Border(Color color) => new() { Color = color };
}
