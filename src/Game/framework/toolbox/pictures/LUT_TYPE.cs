namespace GlintDash.Framework;

/// <summary>The colour grades of <see cref="LUtFilter"/>.</summary>
public enum LUT_TYPE
{
    NONE,
    CONTRAIL,
    CUBICLE,
    PALADIN,
    TEIGEN,
    VIREO,
    ZEKE,
    MAX,
}
