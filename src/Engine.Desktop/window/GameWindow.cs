using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>The process's one window and its graphics device. The game's picture keeps its shape inside it.</summary>
public sealed class GameWindow : IDisposable
{
    private const int PreferredWidth = 540;
    private const int PreferredHeight = 960;
    private const float ShareOfScreenHeight = 0.9f;
    private const string NoOpenGl = "OpenGL 3.3 is needed";

    // The numbers are the window library's: no OpenGL, too old a version, no usable pixel format.
    private static readonly (string Sign, string Reason)[] FatalWarnings =
    [
        ("Failed to initialize GLFW", "there is no display"),
        ("Failed to initialize", NoOpenGl),
        ("Error: 65542", NoOpenGl),
        ("Error: 65543", NoOpenGl),
        ("Error: 65545", NoOpenGl),
    ];

    private static string? _complaint;

    /// <summary>
    /// A high-density Mac screen draws at its full pixel count only when asked; elsewhere the flag would scale the
    /// window instead, and the picture already follows the framebuffer's size.
    /// </summary>
    private static ConfigFlags Sharpness => OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;

    /// <summary>
    /// Opens the window. Without a display or OpenGL 3.3 it says so on standard error and ends the process with exit
    /// code 1: Raylib would go on to crash, and no exception can pass through it.
    /// </summary>
    public unsafe GameWindow(string title, bool isHidden = false)
    {
        Driver.KeepFreedMemory();
        _complaint = $"{title}: cannot open a window";
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint | Sharpness);
        Raylib.InitWindow(PreferredWidth, PreferredHeight, title);
        _complaint = null;

        Raylib.SetExitKey(KeyboardKey.Null);
        BriefClicks.Listen();
        Raylib.SetWindowMinSize(PreferredWidth / 3, PreferredHeight / 3);
        Graphics = new GlGraphics();
        if (!isHidden)
        {
            FitScreen();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    public GlGraphics Graphics { get; }

    /// <summary>Where the picture lies in the window, in pixels from the bottom left.</summary>
    internal static Rect PictureArea
    {
        get
        {
            var shape = new Vector2(PreferredWidth, PreferredHeight);
            Vector2 scales = Size / shape;
            var picture = Vector2.Max(Vector2.Round(shape * Math.Min(scales.X, scales.Y)), Vector2.One);
            return new Rect(Vector2.Truncate((Size - picture) / 2), picture);
        }
    }

    private static Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Shows the frame last drawn.</summary>
    public void Present()
    {
        Rect area = PictureArea;
        Graphics.Present(area, hasMargins: area.Size != Size || Graphics.Picture.Size != Size);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Puts the picture in the title bar and the task bar, where the system does not take it from the program file
    /// itself. A Mac takes it from the app bundle.
    /// </summary>
    public unsafe void ShowIcon(string file)
    {
        if (OperatingSystem.IsMacOS() || !File.Exists(file))
        {
            return;
        }

        Image icon = Raylib.LoadImage(file);
        Raylib.ImageFormat(&icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>From a mouse position to pixels from the picture's bottom left.</summary>
    internal static Vector2 ToPicture(Vector2 mouse)
    {
        Vector2 pixel = mouse * Size / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        return new Vector2(pixel.X, Size.Y - pixel.Y) - PictureArea.Min;
    }

    private static void FitScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = (int)(screen.Y * ShareOfScreenHeight);
        if (height is > 0 and < PreferredHeight)
        {
            int width = height * PreferredWidth / PreferredHeight;
            Vector2 corner = Raylib.GetMonitorPosition(monitor) + (screen - new Vector2(width, height)) / 2;
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (_complaint is null)
        {
            return;
        }

        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach ((string sign, string reason) in FatalWarnings)
        {
            if (message.Contains(sign, StringComparison.Ordinal))
            {
                // The log too: a Windows program has no console to say it on.
                Console.Error.WriteLine($"{_complaint}: {reason}.");
                Log.Error($"{_complaint}: {reason}.");
                Environment.Exit(1);
            }
        }
    }
}
