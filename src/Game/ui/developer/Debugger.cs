/*
 * Carries log entries from whichever thread wrote them to the console view, and counts frames.
 * LogHandler merely enqueues; OnFrame drains the queue into the view, so appending stays in the
 * frame loop. OnStart subscribes and creates the view, and OnDestroy undoes both.
 */
using System.Collections.Concurrent;
using System.Globalization;
using GlintDash.UI.Utils;

namespace GlintDash.UI;

/// <summary>The debug console. Folded, it is a button that shows the frame rate and can be dragged about.</summary>
public sealed class Debugger : Component
{
    public const string TF_GM_INDTRUCTION = "tfGMInstruction";

    private const int MostEntries = 500;

    /// <summary>Answers whether it knew the command.</summary>
    public Func<string, bool>? gmInstructionHandleCallback;

    // Anything may log, from any thread.
    private readonly ConcurrentQueue<LogEntry> _arriving = new();

    private int _frameNumber;
    private float _lastShowFPSTime;

    public bool AllowDebugging { get; set; } = true;

    public UIDebugConsole View { get; private set; } = null!;

    public void gmInstructionHandle()
    {
        if (gmInstructionHandleCallback is null)
        {
            Log.Info("No gm instruction callback was registered!");
        }
        else
        {
            gmInstructionHandleCallback(View.tfGMInstruction.Text);
        }
    }

    protected override void OnStart()
    {
        Log.Written += LogHandler;
        View = UIRoot.Current.Add(UIDebugConsole.CreateInstance());
        View.btnConfirm.Clicked += _ => gmInstructionHandle();
    }

    protected override void OnFrame()
    {
        View.Visible = AllowDebugging;
        while (_arriving.TryDequeue(out LogEntry entry))
        {
            // The time is taken here, as the entry leaves the queue, not when it was logged.
            View.Append(
                new LogData(Clock.LocalNow.ToString("HH:mm:ss", CultureInfo.InvariantCulture), entry), MostEntries);
        }

        _frameNumber++;
        // The rate is an average over the time since the last report: 61 frames in 1.02 seconds
        // give 59.8, shown as 60.
        if (Clock.RealTime - _lastShowFPSTime >= 1)
        {
            View.ShowFrameRate((int)MathF.Round(_frameNumber / (Clock.RealTime - _lastShowFPSTime)));
            (_frameNumber, _lastShowFPSTime) = (0, Clock.RealTime);
        }
    }

    protected override void OnDestroy()
    {
        Log.Written -= LogHandler;
        // View is still null if the component goes before OnStart has run.
        View?.Dispose();
    }

    private void LogHandler(LogEntry entry) => _arriving.Enqueue(entry);
}

/// <summary>One line of the console.</summary>
public sealed record LogData(string time, LogEntry entry)
{
    public static string NameOf(LogLevel level) => level == LogLevel.Exception ? "Fatal" : $"{level}";

    public override string ToString() => $"{time} [{NameOf(entry.Level)}] {entry.Message}";
}
