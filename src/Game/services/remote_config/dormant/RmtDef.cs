/*
 * Holds compile-time constants only: plain numbers, comma-separated lists and policies written as
 * JSON text.
 */
namespace GlintDash.Services;

/// <summary>Defaults for an ad policy steered from afar. No feature reads them yet.</summary>
public static class RmtDef
{
    public const string DEF_AD_RS = "8,2";
    public const string DEF_AD_OD = "0,1";
    public const int DEF_AD_SS = 1;
    public const int DEF_ITL_CD_SC = 60;
    public const int DEF_ITL_ROOKIE_CD_SC = 120;
    public const int DEF_ROOKIE_PROTECT_SC = 86400;
    public const int FB_AD_CD_SC = 0;
    public const string DEF_GAME_ORDER = "1,5,6,3,2,4,0";

    public const string DEF_AD_IST_POLICY =
        """{"policy": [{"totalDay": "1","cd": "120","count": "0"},{"totalDay": "99999","cd": "60","count": "0"}]}""";

    /// <summary>
    /// With $$ a single brace is plain JSON and {{Channel}} is the insertion. Channel must stay
    /// const for this to be const; the array gets four equal entries.
    /// </summary>
    public const string DEF_AD_CH_POLICY = $$"""{"policy": [{{Channel}},{{Channel}},{{Channel}},{{Channel}}]}""";

    private const string Channel = """{"firstChoise": "1","arrRdmSeed":[8,2],"arrOrder": [0,1]}""";
}
