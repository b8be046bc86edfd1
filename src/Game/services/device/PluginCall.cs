namespace GlintDash.Services;

/// <summary>Calls into the device plug-ins, any of which may be missing or throw on a given device.</summary>
internal static class PluginCall
{
    public static T Ask<T>(Func<IDevicePlugins, T> question, T fallback)
    {
        T? answer = fallback;
        Try(plugins => answer = question(plugins));
        return answer;
    }

    public static void Try(Action<IDevicePlugins> call)
    {
        try
        {
            call(Vendors.Plugins);
        }
        catch (Exception failure)
        {
            Log.Info($"@PluginCall failed: {failure.Message}");
        }
    }
}
