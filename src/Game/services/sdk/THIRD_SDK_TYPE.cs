namespace GlintDash.Services;

/// <summary>The vendor wrappers that <see cref="ThirdSDK.InitSdk"/> can start.</summary>
public enum THIRD_SDK_TYPE
{
    TST_FACEBOOK = 0,
    TST_FIREBASE = 1,
    TST_LOCAL_NOTIFY = 2,
    TST_UMENG = 4,
    TST_BUGLY = 5,
    TST_APPSFLYER = 6,
    TST_KOCHAVA = 7,
    TST_TIKTOK = 8,
    TST_HUAWEI = 9,
    TST_TENJIN = 10,
    TST_GAME_ANALYTICS = 11,
    TST_ADJUST = 12,
    TST_SINGULAR = 13,
}
