using System.Runtime.InteropServices;
using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Runs a world in the window, frame after frame, until the window closes or the process is asked to end.
/// </summary>
public sealed class GameLoop(GameWindow window, World world)
{
    private readonly MouseAndKeys _input = new();
    private volatile bool _isAskedToEnd;
    private double _nextFrameAt;

    public void Run()
    {
        // Ctrl+C and a shutdown leave as the close button does, so that progress is saved.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToEnd);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToEnd);
        while (!_isAskedToEnd && !Device.Current.WantsToQuit && !Raylib.WindowShouldClose())
        {
            RunFrame();
            WaitForNextFrame();
        }
    }

    private void AskToEnd(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _isAskedToEnd = true;
    }

    private void RunFrame()
    {
        if (Device.Current.IsFullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        _input.Poll(Input.Feed);
        bool isMinimised = Raylib.IsWindowMinimized();
        world.SetFocus(Raylib.IsWindowFocused() && !isMinimised);
        if (!isMinimised)
        {
            Device.Current.ScreenSize = GameWindow.PictureArea.Size;
            world.Step();
            window.Graphics.DrawFrame();
            window.Present();
            window.Graphics.WarmUp.DrawNext();
        }
    }

    private void WaitForNextFrame()
    {
        // A late frame is not made up for with early ones.
        double now = Clock.RealTimeNow;
        _nextFrameAt = Math.Max(_nextFrameAt + 1.0 / Math.Max(Device.Current.TargetFrameRate, 1), now);
        Raylib.WaitTime(_nextFrameAt - now);
    }
}
