namespace GlintDash;

/// <summary>The kinds of goods in the factory. The save file stores them by number.</summary>
public enum ProductType
{
    /// <summary>In a list of wanted or accepted kinds: every kind.</summary>
    ANYTYPE = 0,
    PRO_ORANGE = 1,
    PRO_GREEN = 2,
    PRO_BLUE = 3,
    PRO_WHITE = 4,
    PRO_PURPLE = 5,
    PRO_GENE = 6,
    PRO_BOX = 7,
    PRO_JUICE = 8,

    /// <summary>The ball of the conveyor map.</summary>
    PRO_BURET = 9,
    PRO_CYAN = 10,
}
