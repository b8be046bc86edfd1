namespace GlintDash.Services;

/// <summary>What the vendor SDKs report through <see cref="ThirdEvent"/>. Payloads are null unless noted.</summary>
public enum THIRD_EVENT_TYPE
{
    TET_FIREBASE_CHECK_DEPENDENCIES = 0,
    TET_FIREBASE_INIT_COMPLETE = 1,
    TET_FIREBASE_INIT_FAILURE = 2,
    TET_FIREBASE_LOGIN_UPDATE = 3,
    TET_FIREBASE_LOGIN_SUCCESS = 4,
    TET_FIREBASE_LOGOUT = 5,
    TET_FIREBASE_DEEP_LINK_URL = 6,
    TET_FIREBASE_GET_USER_DATA_FROM_DTTABASE = 7,
    TET_FIREBASE_GET_USER_DATA_FROM_FIRESTORE = 8,
    TET_FB_INIT_COMPLETE = 9,

    /// <summary>Carries the access token's text.</summary>
    TET_FB_LOGIN_SUCCESS = 10,
    TET_FB_SHARE = 11,
    TET_FB_INVITE = 12,

    /// <summary>Carries the deferred app link; null or empty when the install came through none.</summary>
    TET_FB_DEEP_LINK_URL = 13,
    TET_FCM_MESSAGE = 22,
    TET_NOTIFICATIONS_CLICK = 23,
    TET_NOTIFICATIONS_MESSAGE = 24,
    TET_REMOTE_CONFIG_SUCCESS = 25,
    TET_GOOGLE_LOGIN_FAILURE = 26,
    TET_UMENG_INIT_COMPLETE = 27,
    TET_APPSFLYER_DEEP_LINK_URL = 28,
    TET_BAIDUAD_NOTIFY = 29,
    TET_KOCHAVA_ATTR = 30,
    TET_KOCHAVA_CREATIVE = 31,
    TET_TAURUS_ADS_NOTIFY = 32,
    TET_HUAWEI_ANALYTICS_INIT_COMPLETE = 33,

    /// <summary>Carries whether tracking is permitted.</summary>
    TET_IDFA_PERMISSION_REQ_COMPLETE = 34,
    TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE = 35,
    TET_TENJIN_DEEP_LINK_URL = 36,

    /// <summary>Carries a string map with "utm_source" and "utm_campaign".</summary>
    TET_GOOGLE_INSTALL_REFERRER = 37,
    TET_TESSMAR_INIT_COMPLETE = 38,
    TET_TESSMAR_USER_REJECT_PRIVACY = 39,
    TET_GAME_ANALYTICS_INIT_COMPLETE = 40,
    TET_ADJUST_INIT_COMPLETE = 41,
    TET_MAX_APPLOVIN_INIT_COMPLETE = 42,
    TET_ADJUST_ATTRIBUTE_CHANGE = 43,
    TET_ADMOB_INIT_COMPLETE = 46,
}
