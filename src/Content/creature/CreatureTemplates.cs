namespace GlintDash.Content.Creature;

/// <summary>
/// The whole creatures. Each stands on its origin and faces +Z, and carries its combiner and its animator on its
/// root; a runner or a customer spawns one as a child.
/// </summary>
public static class CreatureTemplates
{
    public static Template Player { get; } = new("Creature", body =>
        Furnish(body, Look.Player, BodyMotion.Runner, new PlayerSkinner(), body.Add<PlayerHater>()));

    /// <summary>
    /// Someone different each time, who walks while the animator's "IsWalk" is on. Customers are only seen from the
    /// factory's camera, so they wear the distant parts.
    /// </summary>
    public static Template Customer { get; } = new("Creature", body => Furnish(
        body, Chance.Range(Look.Player + 1, Look.All.Length), BodyMotion.Customer, new PuppetSkinner(), null,
        isDistant: true));

    /// <summary>The creature of the windows. Unturned, it faces a camera that looks along +Z.</summary>
    public static Template Showcase { get; } = new("Showcase", root =>
    {
        SceneObject body = root.Child("Creature", angles: new Vector3(0, 180, 0));
        Furnish(body, Look.Player, BodyMotion.Only(Gaits.Idle), new AllSkinner(), root.Add<PuppetHater>());
        root.Add(new FrankPartShow { _arrAllDatas = ShowcaseActs(), _anmDance = body.Require<Animator>() });
    });

    /// <summary>The textures that the renderer of <see cref="VestOf"/> can wear.</summary>
    public static List<Texture> Vests =>
        [.. Look.All.Select((_, look) => PartCatalog.Of(MergePartName.Human_Body).MaterialIn(look).Texture!)];

    /// <summary>Each of the three rivals has colours of its own.</summary>
    public static Template Rival(int index) => new("Creature", body =>
        Furnish(body, 1 + index % Look.Rivals, BodyMotion.Runner, new AISkinner(), body.Add<AiHater>()));

    public static Renderer VestOf(SceneObject body) =>
        body.Transform.Find(nameof(MergePartName.Human_Body))!.Object.GetInChildren<Renderer>()!;

    internal static void Furnish(
        SceneObject body, int look, AnimationGraph motion, PuppetSkinner skinner, PuppetHater? hater,
        bool isDistant = false)
    {
        PuppetAvatarNameSyncer human = Lead(body, "HumanLead", Rig.Human);
        PuppetAvatarNameSyncer animal = Lead(body, "AnimalLead", Rig.Animal);
        animal.Object.IsActive = false;
        body.Add(new Animator(motion) { Avatar = human.avatar });
        body.Add<PuppetFrankAnimator>();
        body.Add(skinner);
        body.Add(new PuppetFrankCombiner
        {
            _syncerNormal = human,
            _syncerLeg = animal,
            _hater = hater,
            _arrInitParts =
                [.. PartCatalog.Human.Select(part => part.TemplateIn(look, isDistant).Spawn(body.Transform))],
        });
    }

    private static PuppetAvatarNameSyncer Lead(SceneObject body, string name, Skeleton skeleton)
    {
        SceneObject lead = body.Child(name);
        skeleton.Build(lead);
        return lead.Add(new PuppetAvatarNameSyncer { _objLead = lead, avatar = new Avatar(name) });
    }

    private static PartShowData[] ShowcaseActs() =>
    [
        new(rotation: 20, BodyMotion.Only(Dances.Flex), durRot: 0.3f),
        new(rotation: 35, BodyMotion.Only(Dances.Kicks), durRot: 0.3f),
        new(rotation: 140, BodyMotion.Only(Dances.Twist), durRot: 0.5f),
        new(rotation: 115, BodyMotion.Only(Dances.Wiggle), durRot: 0.5f),
        new(rotation: 0, BodyMotion.Only(Dances.Pirouette), durRot: 0),
        new(rotation: 0, BodyMotion.Only(Dances.Groove), durRot: 0),
    ];
}
