namespace GlintDash.Tests;

/// <summary>An X server of the test's own, with a window manager, so that focus and closing work as on a desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        // Without -noreset the server restarts whenever its last client leaves, and turns the next one away.
        server = new ChildProcess(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24");
        Name = ":" + server.ReadLine();
        windowManager = new ChildProcess(Name, "openbox");
        Patience.Until("the window manager runs", () => TryRun("wmctrl", "-m").ExitCode == 0);
    }

    public string Name { get; }

    /// <summary>Runs a tool on this display and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var outcome = TryRun(program, arguments);
        Assert.True(outcome.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {outcome.Errors}");
        return outcome.Output;
    }

    public Outcome TryRun(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(Name, program, arguments);
        return tool.WaitForExit();
    }

    public void Dispose()
    {
        windowManager.Dispose();
        server.Terminate(); // Lets it remove its socket.
        server.WaitForExit();
        server.Dispose();
    }
}
