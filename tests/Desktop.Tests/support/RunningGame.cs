using SkiaSharp;

namespace GlintDash.Tests;

/// <summary>The real program in a real window, handled as a player would. Points are pixels from its top left.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly ChildProcess process;
    private readonly string window;

    public RunningGame(VirtualDisplay display, string dataFolder, params string[] options)
    {
        this.display = display;
        process = Launch(display.Name, ["--data-dir", dataFolder, .. options]);
        Patience.Until("the window opens", () => process.HasExited || FindWindow() != "");
        if (process.HasExited)
        {
            Assert.Fail($"The game ended at once: {process.WaitForExit()}");
        }

        window = FindWindow();
        Focus();
    }

    public (int Width, int Height) Size
    {
        get
        {
            var geometry = Xdotool($"getwindowgeometry --shell {window}")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Starts the program without waiting for a window.</summary>
    public static ChildProcess Launch(string? display, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "GlintDash.dll"), .. arguments]);

    public void Click(int x, int y) => Xdotool($"mousemove --window {window} {x} {y} click 1");

    public void Press(int x, int y) => Xdotool($"mousemove --window {window} {x} {y} mousedown 1 sleep 0.1");

    public void MoveTo(int x, int y) => Xdotool($"mousemove --window {window} {x} {y} sleep 0.05");

    public void Release() => Xdotool("mouseup 1");

    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        const int Steps = 8;
        Press(fromX, fromY);
        for (var step = 1; step <= Steps; step++)
        {
            MoveTo(fromX + (toX - fromX) * step / Steps, fromY + (toY - fromY) * step / Steps);
        }

        Release();
    }

    public void PressEscape() => Xdotool("key Escape");

    public void Resize(int width, int height) => Xdotool($"windowsize --sync {window} {width} {height}");

    public void Minimise() => Xdotool($"windowminimize --sync {window}");

    public void Focus() => Xdotool($"windowactivate --sync {window}");

    public SKBitmap Screenshot()
    {
        using var folder = new ScratchFolder();
        var file = Path.Combine(folder.Path, "window.png");
        display.Run(
            "ffmpeg", "-v", "error", "-f", "x11grab", "-draw_mouse", "0", "-window_id", window, "-i", display.Name,
            "-frames:v", "1", file);
        return SKBitmap.Decode(file);
    }

    public void WaitUntilShows(string expectation, Func<SKBitmap, bool> isShown) =>
        Patience.Until($"the window shows {expectation}", () =>
        {
            using var picture = Screenshot();
            return isShown(picture);
        });

    /// <summary>Closes the window as its close button does, and waits for the program to end.</summary>
    public Outcome Close()
    {
        display.Run("wmctrl", "-i", "-c", window);
        return process.WaitForExit();
    }

    public Outcome Terminate()
    {
        process.Terminate();
        return process.WaitForExit();
    }

    public void Dispose() => process.Dispose();

    private string FindWindow() => display
        .TryRun("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^GlintDash$")
        .Output.Trim();

    private string Xdotool(string command) => display.Run("xdotool", command.Split(' '));
}
