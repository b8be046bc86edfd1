using System.Diagnostics;

namespace GlintDash.Tests;

/// <summary>A program started by a test, with its output collected. Disposing ends it if it still runs.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display it sees; null for none at all.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public Outcome WaitForExit()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience.Limit), $"{process.StartInfo.FileName} did not end.");
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks it to end, as a shutdown or a service manager would.</summary>
    public void Terminate()
    {
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -TERM {Id}");
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}

/// <summary>How a program ended.</summary>
internal sealed record Outcome(int ExitCode, string Output, string Errors);
