namespace GlintDash.Services;

/// <summary>The ad networks that a configuration can name. Only the first has units.</summary>
public enum AD_CHANNEL
{
    GOOGLE,
    FACEBOOK,
    ENGINEADS,
    ADCOLONY,
    MINTEGRAL,
    CHARTBOOST,
    BAIDUAD,
    WMAD,
    IRON,
    APPLOVIN,
    HUAWEI,
    TOPON,
    TAURUS,
    MAXAPPLOVIN,
    NONE,
}

public enum AD_TYPE
{
    BANNER,
    INTERSTITIAL,
    VIDEO,
    NATIVE,
    NATIVE_INTERSTITIAL,
    NATIVE_BANNER,
    NONE,
}

public enum GROUP_POLICY
{
    NONE,
    SEQUENCE,
    DAILY_CNT_LIMIT,
    END,
}

public enum NATIVE_STYLE
{
    NONE,
    NORMAL,
    SMALL,
}
