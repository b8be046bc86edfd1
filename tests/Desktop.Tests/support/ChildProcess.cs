using System.Diagnostics;

namespace GlintDash.Tests;

/// <summary>A program started by a test, with its output collected. Disposing ends it if it still runs.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">The X display it sees; null for none at all.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
        : this(display, new Dictionary<string, string?>(), program, arguments)
    {
    }

    /// <param name="display">The X display it sees; null for none at all.</param>
    /// <param name="environment">Variables to set, or with null to remove, on top of the test's own.</param>
    public ChildProcess(
        string? display, IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach ((string name, string? value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public Ending WaitForExit()
    {
        Task<string> output = _process.StandardOutput.ReadToEndAsync();
        Assert.True(_process.WaitForExit(Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        return new Ending(_process.ExitCode, output.Result, _errors.Result);
    }

    /// <summary>Asks it to end, as a shutdown or a service manager would.</summary>
    public void Terminate()
    {
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -TERM {Id}");
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}

/// <summary>How a program ended.</summary>
internal sealed record Ending(int ExitCode, string Output, string Errors);
