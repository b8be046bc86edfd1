namespace GlintDash.Factory;

/// <summary>A carrier of items, from which drop zones and machines help themselves.</summary>
public interface IPicker
{
    /// <summary>Hands over the first item of a kind, or null when it carries none.</summary>
    LayItem? PlacedItem(StuffType type);
}
