/*
 * Starts the game as a child process on a virtual display, waits for its window and keeps the
 * window's id. Input, resizing and focus go through xdotool, closing through wmctrl and pictures
 * through ffmpeg, all run on that display. The constructor returns only once the window is found
 * and focused. Close, PressAltF4 and Terminate wait for the process and return its Ending; Dispose
 * kills it if it still runs.
 */
using SkiaSharp;

namespace GlintDash.Tests;

/// <summary>
/// The real program in a real window, handled as a player would. Points are pixels from its top left.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly string GameProgram = Path.Combine(AppContext.BaseDirectory, "GlintDash.dll");

    private readonly VirtualDisplay _display;
    private readonly ChildProcess _process;
    private readonly string _window;

    public RunningGame(VirtualDisplay display, string dataFolder, params string[] options)
        : this(display, dataFolder, [], options)
    {
    }

    public RunningGame(
        VirtualDisplay display, string dataFolder, Dictionary<string, string?> environment, params string[] options)
        : this(display, () => new ChildProcess(
            display.Name, environment, "dotnet", [GameProgram, "--data-dir", dataFolder, .. options]))
    {
    }

    /// <param name="launch">Starts the program some other way: a download, say.</param>
    public RunningGame(VirtualDisplay display, Func<ChildProcess> launch)
    {
        _display = display;
        _process = launch();
        // An exit also ends the wait, so a crash at startup is reported with its output at once
        // and not after the full time limit.
        Patience.Until("the window opens", () => _process.HasExited || FindWindow() != "");
        if (_process.HasExited)
        {
            Assert.Fail($"The game ended at once: {_process.WaitForExit()}");
        }

        _window = FindWindow();
        Focus();
    }

    public int ProcessId => _process.Id;

    public (int Width, int Height) Size
    {
        get
        {
            // With --shell the tool prints lines such as WIDTH=540, which become the dictionary's
            // entries.
            Dictionary<string, int> geometry = Xdotool($"getwindowgeometry --shell {_window}")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Starts the program without waiting for a window.</summary>
    public static ChildProcess Launch(string? display, params string[] arguments) =>
        new(display, "dotnet", [GameProgram, .. arguments]);

    public void Click(int x, int y) => Xdotool($"mousemove --window {_window} {x} {y} click 1");

    /// <summary>
    /// The button stays down after this returns, until Release; the sleep gives the game time to
    /// notice the press before the next command.
    /// </summary>
    public void Press(int x, int y) => Xdotool($"mousemove --window {_window} {x} {y} mousedown 1 sleep 0.1");

    public void MoveTo(int x, int y) => Xdotool($"mousemove --window {_window} {x} {y} sleep 0.05");

    public void Release() => Xdotool("mouseup 1");

    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        const int Steps = 8;
        Press(fromX, fromY);
        for (int step = 1; step <= Steps; step++)
        {
            // Multiplying before dividing keeps the integer steps close to the line and the last
            // one exact: from 0 to 100 they are 12, 25, 37 and so on up to 100.
            MoveTo(fromX + (toX - fromX) * step / Steps, fromY + (toY - fromY) * step / Steps);
        }

        Release();
    }

    /// <summary>
    /// No window is named here, so the key goes to whichever has the focus; the constructor's Focus
    /// call matters for this.
    /// </summary>
    public void PressEscape() => Xdotool("key Escape");

    public void Resize(int width, int height) => Xdotool($"windowsize --sync {_window} {width} {height}");

    public void Focus() => Xdotool($"windowactivate --sync {_window}");

    public SKBitmap Screenshot()
    {
        using var folder = new ScratchFolder();
        string file = Path.Combine(folder.Path, "window.png");
        _display.Run(
            "ffmpeg", "-v", "error", "-f", "x11grab", "-draw_mouse", "0", "-window_id", _window, "-i", _display.Name,
            "-frames:v", "1", file);
        // The picture is decoded before the folder is deleted, and the caller must dispose it.
        return SKBitmap.Decode(file);
    }

    public void WaitUntilShows(string expectation, Func<SKBitmap, bool> isShown) =>
        Patience.Until($"the window shows {expectation}", () =>
        {
            using SKBitmap picture = Screenshot();
            // The picture is disposed after each poll, so the check must not keep it.
            return isShown(picture);
        });

    /// <summary>Closes the window as its close button does, and waits for the program to end.</summary>
    public Ending Close()
    {
        _display.Run("wmctrl", "-i", "-c", _window);
        return _process.WaitForExit();
    }

    /// <summary>Closes the window from the keyboard, and waits for the program to end.</summary>
    public Ending PressAltF4()
    {
        Focus();
        Xdotool("key alt+F4");
        return _process.WaitForExit();
    }

    public Ending Terminate()
    {
        _process.Terminate();
        return _process.WaitForExit();
    }

    public void Dispose() => _process.Dispose();

    /// <summary>
    /// The search fails while no window matches, so this uses TryRun, which does not assert
    /// success, and returns an empty string. With --all, both the process id and the title must
    /// match.
    /// </summary>
    private string FindWindow() => _display
        .TryRun("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{_process.Id}", "--name", "^GlintDash$")
        .Output.Trim();

    /// <summary>
    /// The command is split at each space, so no single argument may contain one.
    /// </summary>
    private string Xdotool(string command) => _display.Run("xdotool", command.Split(' '));
}
