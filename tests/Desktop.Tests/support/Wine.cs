using System.Diagnostics;

namespace GlintDash.Tests;

/// <summary>
/// A Windows of the test's own: a fresh Wine prefix in a folder, made ready on the given display. Disposing ends
/// every Windows program in it and removes it.
/// </summary>
internal sealed class Wine : IDisposable
{
    private readonly string _prefix;
    private readonly VirtualDisplay _display;

    public Wine(string prefix, VirtualDisplay display)
    {
        (_prefix, _display) = (prefix, display);
        var booting = Stopwatch.StartNew();

        // A new prefix would offer to install its own .NET and browser engine: a dialog that nobody answers.
        Dictionary<string, string?> quiet = With(("WINEDLLOVERRIDES", "mscoree,mshtml="));
        using (var boot = new ChildProcess(display.Name, quiet, "wineboot", "-i"))
        {
            Assert.Equal(0, boot.WaitForExit().ExitCode);
        }

        WaitForServer();
        BootTime = booting.Elapsed;
    }

    public TimeSpan BootTime { get; }

    /// <summary>Where a program's <c>%LOCALAPPDATA%</c> is, seen from here.</summary>
    public string LocalAppData => Path.Combine(_prefix, "drive_c", "users", Environment.UserName, "AppData", "Local");

    /// <summary>
    /// Starts a Windows program. Wine 8 crashes .NET programs that keep the runtime's write-xor-execute protection;
    /// Windows does not, so the setting belongs here and not in the game.
    /// </summary>
    public ChildProcess Launch(string program, params string[] arguments) =>
        new(_display.Name, With(("DOTNET_EnableWriteXorExecute", "0")), "wine", [program, .. arguments]);

    public void Dispose()
    {
        using (var kill = new ChildProcess(null, With(), "wineserver", "-k"))
        {
            kill.WaitForExit();
        }

        // The prefix links to the root and the home folder: rm removes the links and follows none.
        using var remove = new ChildProcess(null, "rm", "-rf", _prefix);
        remove.WaitForExit();
    }

    private void WaitForServer()
    {
        using var server = new ChildProcess(null, With(), "wineserver", "-w");
        server.WaitForExit();
    }

    private Dictionary<string, string?> With(params (string Name, string Value)[] settings)
    {
        Dictionary<string, string?> environment = new()
        {
            ["WINEPREFIX"] = _prefix,
            ["WINEDEBUG"] = "-all",
        };
        foreach ((string name, string value) in settings)
        {
            environment[name] = value;
        }

        return environment;
    }
}
