namespace GlintDash.Content.Creature;

/// <summary>The ten hats.</summary>
internal static class HatCatalog
{
    public static IReadOnlyDictionary<FrankHat, Func<Shape>> Models { get; } = new Dictionary<FrankHat, Func<Shape>>
    {
        [FrankHat.Leprechaun] = BrimmedHats.Leprechaun,
        [FrankHat.Pirate] = BrimmedHats.Pirate,
        [FrankHat.Jester] = Caps.Jester,
        [FrankHat.Police] = BrimmedHats.Police,
        [FrankHat.Santa] = Caps.Santa,
        [FrankHat.Spiky] = Caps.Spiky,
        [FrankHat.UncleSam] = BrimmedHats.UncleSam,
        [FrankHat.Christmas] = Caps.ChristmasTree,
        [FrankHat.Viking] = Caps.Viking,
        [FrankHat.Witc] = BrimmedHats.Witch,
    };

    public static Template[] Templates { get; } = [.. Models.Select(hat => TemplateOf(hat.Key.ToString(), hat.Value))];

    private static Template TemplateOf(string name, Func<Shape> model)
    {
        Mesh? mesh = null;
        return new Template(name, hat =>
        {
            hat.Add(new MeshRenderer(mesh ??= model().ToMesh(name)));
            hat.Add(new HatJoint { _tlHat = hat.Transform });
        });
    }
}
