namespace GlintDash.Content.Creature;

/// <summary>
/// How one body part is modelled and rigged. An animal part's coats have two variants, plain and skin; a human
/// part's have one for each <see cref="Look"/>.
/// </summary>
internal sealed record PartDesign(MergePartName Name, MergePartType Type, Func<Shape> Model)
{
    /// <summary>Shared by all that is worn on the back, where there is room for only one.</summary>
    public const int BackSlot = 1;

    public int ExclusiveSlot { get; init; }

    /// <summary>A lead skeleton, with any bones of the part's own added.</summary>
    public Skeleton Skeleton { get; init; } = Rig.Trunk;

    /// <summary>For a part that moves by itself.</summary>
    public AnimationGraph? Motion { get; init; }

    /// <summary>The bone that a hat rides on.</summary>
    public string HatBone { get; init; } = Rig.Head;

    /// <summary>Where a hat sits on a head, and how large.</summary>
    public (Vector3 Position, float Scale)? HatSeat { get; init; }

    public float TexelsPerUnit { get; init; } = 150;

    /// <summary>What the icon shows, where the part as it is worn would make a poor picture.</summary>
    public Func<Shape>? IconModel { get; init; }

    public Portrait Icon { get; init; } = new();
}
