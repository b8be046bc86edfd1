using System.ComponentModel;
using System.Diagnostics;

namespace GlintDash.Engine;

/// <summary>
/// Opens links with the system's opener, which gets each as a single argument and never through a shell.
/// </summary>
/// <param name="program">The opener, or null where the system itself takes links.</param>
public sealed class SystemLinkOpener(string? program) : ILinkOpener
{
    public SystemLinkOpener()
        : this(OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
    {
    }

    public void Open(string link) => _ = OpenAsync(link);

    internal async Task OpenAsync(string link)
    {
        // An opener would take anything else for an option of its own, or for a file to run.
        bool isLink = Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && !uri.IsFile;
        if (!isLink || !await TryStart(link).ConfigureAwait(false))
        {
            // The rest of a link may say things about the player that do not belong in a log.
            Log.Warning($"@SystemLinkOpener nothing opens a link of the kind \"{uri?.Scheme}\"");
        }
    }

    private async Task<bool> TryStart(string link)
    {
        try
        {
            using Process? opener = Process.Start(program is null
                ? new ProcessStartInfo(link) { UseShellExecute = true }
                : new ProcessStartInfo(program, [link]));
            if (opener is null)
            {
                return true;
            }

            await opener.WaitForExitAsync().ConfigureAwait(false);
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
