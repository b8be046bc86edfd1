namespace GlintDash.Framework;

/// <summary>A log for chatter that is of use only while debugging.</summary>
public static class CLog
{
    public static bool FireLog;

    public static void Log(string message)
    {
        if (FireLog)
        {
            Engine.Log.Info(message);
        }
    }
}
