namespace GlintDash.Content.Creature;

/// <summary>The ten hats.</summary>
internal static class HatCatalog
{
    /// <summary>
    /// Worn a little smaller, and shorter still, than modelled, so that a hat tops off a head in the crowd rather than
    /// towering over it; the pictures of the hats keep the whole model.
    /// </summary>
    private static readonly Vector3 Worn = new(0.88f, 0.8f, 0.88f);

    /// <summary>How far a rival's hat is drained toward a quiet grey, so that the pack reads calmer than the player.</summary>
    private const float Calm = 0.3f;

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
        Mesh? mesh = null, calm = null;
        return new Template(name, hat =>
        {
            mesh ??= model().ToMesh(name);
            SceneObject worn = hat.Child("Model");
            worn.Transform.LocalScale = Worn;
            worn.Add(new MeshRenderer(mesh));
            worn.Add(new OnRival(() => calm ??= Calmed(mesh)));
            hat.Add(new HatJoint { _tlHat = hat.Transform });
        });
    }

    /// <summary>The same hat with each colour drained part of the way to a grey as light as itself.</summary>
    private static Mesh Calmed(Mesh mesh) => new()
    {
        Name = $"{mesh.Name} calm",
        Positions = mesh.Positions,
        Normals = mesh.Normals,
        UVs = mesh.UVs,
        Indices = mesh.Indices,
        Colors = Array.ConvertAll(mesh.Colors, color =>
        {
            float light = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            return Color.Mix(color, Color.Mix(Palette.Slate, Palette.Cream, light), Calm);
        }),
    };

    /// <summary>Puts on the calm coat when the hat turns out to be a rival's.</summary>
    private sealed class OnRival(Func<Mesh> calm) : Component
    {
        protected override void OnStart()
        {
            if (Object.GetInParents<AiHater>() is not null)
            {
                Object.Require<MeshRenderer>().Mesh = calm();
            }
        }
    }
}
