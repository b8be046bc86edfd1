/*
 * Turns a tapped local notification into state the game can read: a click flag and, if the payload
 * carries one, a picture number. Init registers the handler on ThirdSDK before it starts the
 * vendor, so a click reported during that start already finds a listener.
 */
namespace GlintDash.Services;

/// <summary>The game's side of local notifications: notes that it was opened from one. Nothing starts it.</summary>
public sealed class NotificationManager
{
    public static readonly NotificationManager inst = new();

    public bool hasInit { get; private set; }

    public bool FromClick { get; private set; }

    public void Init()
    {
        if (hasInit)
        {
            return;
        }

        hasInit = true;
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_NOTIFICATIONS_CLICK, OnNotificationClick);
        ThirdSDK.inst.SetNotificationInitParams(willHandleReceivedNotifications: false, cleanAllWhileInit: true);
        ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_LOCAL_NOTIFY);
    }

    public void OnNotificationClick(object? obj)
    {
        if (obj is not LocalNotifyData notification)
        {
            CLog.Log("OnNotificationClick Fire No Data");
            return;
        }

        FromClick = true;
        CLog.Log($"OnNotificationClick Fire {notification.Id}");
        // The click counts even if the key is absent or its text is no int; then the stored
        // picture stays unchanged. With "12" it becomes 12.
        if (notification.Data?.GetValueOrDefault("picture_id") is { } text && int.TryParse(text, out var picture))
        {
            GlobalDef.Picture4NtfyClick = picture;
            CLog.Log($"OnNotificationClick Fire With Content {text}");
        }
    }

    public void ResetScheduleDailyFree() { }

    public void OnJoinMain() { }
}
