using System.Globalization;

namespace GlintDash.UI.RateUs;

/// <summary>Drafts the feedback mail in the player's own mail program. The game itself sends nothing.</summary>
public static class EmailTool
{
    private const string ProductName = "GlintDash";

    private static string Version => typeof(EmailTool).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static void SendEmailCross(string email, string subject, string body) => World.Current.Platform.Links.Open(
        $"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public static string EmailSubject() => $"{ProductName} V{Version} {Device.Current.Model}";

    public static string EmailBody()
    {
        Device device = Device.Current;
        return GameText.COMMON_15
            + $"\nApp version={Version}"
            + $"\nDevice type={device.Kind}"
            + $"\nDevice model={device.Model}"
            + $"\nDevice os={device.OperatingSystem}"
            + $"\nDevice id={device.Id}"
            + $"\nScreen={(int)device.ScreenSize.X}*{(int)device.ScreenSize.Y}"
            + $"\nLauguage={LanguageName(World.Current.Platform.Locale)}\n";
    }

    /// <summary>In English, for whoever answers the mail; the locale itself when the system does not know it.</summary>
    private static string LanguageName(string locale)
    {
        try
        {
            return CultureInfo.GetCultureInfo(locale.Split('-', '_', '.')[0], predefinedOnly: true).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return locale;
        }
    }
}
