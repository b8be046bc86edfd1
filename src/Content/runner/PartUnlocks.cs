using static GlintDash.Creature.MergePartName;

namespace GlintDash.Content.Runner;

/// <summary>A body part won in the factory, and the creature levels whose courses are built around it.</summary>
public readonly record struct PartUnlock(MergePartName Part, int StartLevel, int FinalLevel);

/// <summary>The order in which the player comes by the animal parts.</summary>
public static class PartUnlocks
{
    /// <summary>The first course, which only the first run plays.</summary>
    private const int FirstRunLevel = 1;
    private const int FirstUnlockLevel = 4;
    private const int LevelsPerPart = 2;

    private static readonly MergePartName[] Won =
    [
        Rabbit_Legs, Shark_Fin, Frog_Arms, Eagle_Wings, Rhino_Head,
        Crocodile_Tail, Monkey_Arms, Snowleo_Legs, Turtle_Shell, Giraffe_Head,
    ];

    public static IReadOnlyList<MergePartName> Starting { get; } = [Cheetah_Legs, Elephant_Head];

    public static IReadOnlyList<PartUnlock> InOrder { get; } = [.. Won.Select(Unlock)];

    /// <summary>
    /// Every range of levels, the one before the first part is won included; together they run from the level after
    /// the first course to the last course. The factory's tank and the save take them from here.
    /// </summary>
    public static IReadOnlyList<PartUnlock> Ranges { get; } =
        [new(Starting[^1], FirstRunLevel + 1, FirstUnlockLevel - 1), .. InOrder];

    /// <summary>The parts that a player has on reaching a creature level.</summary>
    public static IEnumerable<MergePartName> OwnedAt(int level) =>
        Starting.Concat(InOrder.Where(unlock => unlock.StartLevel <= level).Select(unlock => unlock.Part));

    /// <summary>The last part's range runs to the last course, however many are added after it.</summary>
    private static PartUnlock Unlock(MergePartName part, int index)
    {
        int start = FirstUnlockLevel + LevelsPerPart * index, final = start + LevelsPerPart - 1;
        return new PartUnlock(part, start, index == Won.Length - 1 ? Math.Max(final, Courses.All.Count) : final);
    }
}
