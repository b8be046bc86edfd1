/*
 * Logs the wall time between start and end; end leaves the start mark, so several calls can
 * measure from it.
 */
namespace GlintDash.Framework;

/// <summary>A stopwatch that reports to the log.</summary>
public sealed class TimeRecord
{
    private long timeStart;
    private long timeEnd;

    public void start() => timeStart = TimeTool.GetUtcMilliSecond();

    public void end(string recordName)
    {
        timeEnd = TimeTool.GetUtcMilliSecond();
        Log.Info($"{recordName}: {timeEnd - timeStart} MS");
    }
}
