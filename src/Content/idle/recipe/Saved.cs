namespace GlintDash.Content.Idle;

/// <summary>The questions that the recipe map's hints ask of the save file.</summary>
internal static class Saved
{
    /// <summary>The data tree's root for the record store.</summary>
    private const string RecordRoot = "oldData";

    /// <summary>Holds whenever the recipe map is shown.</summary>
    public static readonly GuideRequire Always = Some(SaveKeyDef.MapManager);

    public static GuideRequire Unlocked(string pad) => new(new SaveRequireSO
    {
        lstSelectKeys = [pad, nameof(EscalateData.unlock)],
        conditionType = ConditionType.Bool,
        compareBool = true,
    });

    public static GuideRequire Upgraded(string pad) => Some(pad, nameof(EscalateData.stage));

    /// <summary>The purse holds what a pad still lacks.</summary>
    public static List<GuideRequire> Affords(string pad) =>
        [Lacks(pad, ConditionType.Less), Lacks(pad, ConditionType.Equal) with { isOrNext = true }];

    /// <summary>A flag of a record in the record store.</summary>
    public static GuideRequire Recorded(string record, string flag, bool isSet) => new(new GuideRequireSO
    {
        lstSelectKeys = [RecordRoot, record, flag],
        conditionType = ConditionType.Bool,
        compareBool = isSet,
    });

    /// <summary>A count of a record in the record store is above 0.</summary>
    public static GuideRequire RecordedSome(string record, string count) => new(new GuideRequireSO
    {
        lstSelectKeys = [RecordRoot, record, count],
        conditionType = ConditionType.Greater,
    });

    /// <summary>The count at this path is above 0.</summary>
    public static GuideRequire Some(params string[] path) => AtLeast(1, path);

    public static GuideRequire AtLeast(int count, params string[] path) => new(new SaveRequireSO
    {
        lstSelectKeys = [.. path],
        conditionType = ConditionType.Greater,
        compareInt = count - 1,
    });

    /// <summary>The count at this path is 0.</summary>
    public static GuideRequire None(params string[] path) =>
        new(new SaveRequireSO { lstSelectKeys = [.. path], conditionType = ConditionType.Equal });

    public static List<GuideRequire> Any(params IEnumerable<GuideRequire> alternatives) =>
        [.. alternatives.Select(alternative => alternative with { isOrNext = true })];

    /// <summary>Compares what a pad still lacks with the purse.</summary>
    private static GuideRequire Lacks(string pad, ConditionType comparison) => new(new DynamicSaveReqireSO
    {
        lstSelectKeys = [pad, nameof(EscalateData.remain)],
        conditionType = comparison,
        dynamicCompare =
            new GuideRequireSO { lstSelectKeys = [RecordRoot, RecordKey.Knapsack, nameof(StuffType.Money)] },
    });
}
