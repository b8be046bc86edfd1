using System.Globalization;

namespace GlintDash.IdleEconomy;

/// <summary>One kind of ad pickup: what it grants and how the popup presents it.</summary>
public sealed class AdGainSO
{
    public AdGainType type;
    public Texture? iconImg;

    /// <summary>The picture that the popup shows.</summary>
    public string itemImgURL = "";

    /// <summary>The text key of the title.</summary>
    public string titleText = "";

    /// <summary>For a buff, its length in whole minutes.</summary>
    public string tipsText = "";

    /// <summary>The length of its buff; 0 when it grants none, or <see cref="tipsText"/> is no number.</summary>
    public float BuffSeconds =>
        type is AdGainType.BuffMoveSpeed or AdGainType.BuffProduceSpeed
        && float.TryParse(tipsText, CultureInfo.InvariantCulture, out float minutes) ? minutes * 60 : 0;

    public static string? GetAdSceneName(AdGainSO gain) => gain.type switch
    {
        AdGainType.AddMoney or AdGainType.AddGene => AdSceneName.SCN_VIDEO_MONEY,
        AdGainType.BuffMoveSpeed => AdSceneName.SCN_VIDEO_SHOE,
        AdGainType.BuffProduceSpeed => AdSceneName.SCN_VIDEO_CLOCK,
        _ => null,
    };
}
