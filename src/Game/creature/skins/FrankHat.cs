namespace GlintDash.Creature;

/// <summary>The hats, in the order they go on sale. Values are stored; names name the templates.</summary>
public enum FrankHat
{
    NONE,
    Leprechaun,
    Pirate,
    Jester,
    Police,
    Santa,
    Spiky,
    UncleSam,
    Christmas,
    Viking,
    Witc,

    /// <summary>Passed to mean the hat now worn.</summary>
    MAX,
}
