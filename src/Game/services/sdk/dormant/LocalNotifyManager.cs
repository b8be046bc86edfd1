namespace GlintDash.Services;

/// <summary>A reminder for the device to show while the game is closed.</summary>
public sealed record LocalNotification(int Id, string Title, string Text, string Profile = "", int Badge = -1);

/// <summary>The payload of a local notification that was shown or tapped.</summary>
public sealed record LocalNotifyData(int Id, Dictionary<string, string>? Data);

/// <summary>Local notifications, without an SDK in this game: nothing is ever scheduled.</summary>
public sealed class LocalNotifyManager() : VendorWrapper(THIRD_SDK_TYPE.TST_LOCAL_NOTIFY)
{
    public static readonly LocalNotifyManager inst = new();

    public bool WillHandleReceivedNotifications { get; set; } = true;

    public bool CleanAllWhileInit { get; set; } = true;

    public bool NotificationsAllowed() => false;

    public void ScheduleNotification(DateTime at, LocalNotification notification) { }

    public void ScheduleNotification(int inSeconds, LocalNotification notification) { }

    public void ScheduleNotificationRepeating(int firstInSeconds, int everySeconds, LocalNotification notification) { }

    public void ScheduleNotificationRepeatingByDay(DateTime first, LocalNotification notification) { }

    public void CancelNotification(int id) { }
}
