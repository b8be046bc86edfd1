namespace GlintDash.Factory;

/// <summary>Counts of items by the name of their kind, as zones and records keep them.</summary>
internal static class StuffCounts
{
    public static string Key(this StuffType type) => Enum.GetName(type)!;

    public static void Raise(this Dictionary<string, int> counts, StuffType type) =>
        counts[type.Key()] = counts.GetValueOrDefault(type.Key()) + 1;

    public static void Lower(this Dictionary<string, int> counts, StuffType type)
    {
        if (counts.TryGetValue(type.Key(), out int count))
        {
            counts[type.Key()] = count - 1;
        }
    }
}
