namespace GlintDash.Tests;

/// <summary>
/// An X server of the test's own, with a window manager, so that focus and closing work as on a desktop.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;
    private readonly ChildProcess _windowManager;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        // Without -noreset the server restarts whenever its last client leaves, and turns the next one away.
        _server = new ChildProcess(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24");
        Name = ":" + _server.ReadLine();
        _windowManager = new ChildProcess(Name, "openbox");
        Patience.Until("the window manager runs", () => TryRun("wmctrl", "-m").ExitCode == 0);
    }

    public string Name { get; }

    /// <summary>Runs a tool on this display and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        Ending ending = TryRun(program, arguments);
        Assert.True(ending.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {ending.Errors}");
        return ending.Output;
    }

    public Ending TryRun(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(Name, program, arguments);
        return tool.WaitForExit();
    }

    public void Dispose()
    {
        _windowManager.Dispose();
        _server.Terminate(); // Lets it remove its socket.
        _server.WaitForExit();
        _server.Dispose();
    }
}
