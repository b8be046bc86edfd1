using System.CommandLine;

namespace GlintDash;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, bool IsDevelopment)
{
    public const string ProgramName = "GlintDash";
    public const string LogName = "game.log";

    private const int Failure = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Reads the arguments and plays. Whatever goes wrong ends as one line and the exit code returned.
    /// </summary>
    public static int Run(string[] arguments, Action<Options> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var development = new Option<bool>("--dev") { Description = "Offer the developer console and the cheats." };
        var command = new RootCommand("Race a creature stitched from animal parts, and run the lab that makes them.")
        {
            dataFolder,
            development,
        };
        string? chosenFolder = null;
        command.SetAction(given =>
        {
            chosenFolder = given.GetRequiredValue(dataFolder);
            play(new Options(chosenFolder, given.GetValue(development)));
        });

        ParseResult parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            return Fail(BadUsage, $"{error.Message} Try --help.");
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception exception)
        {
            Record(exception, chosenFolder ?? UsualDataFolder());
            return Fail(Failure, exception.Message);
        }
    }

    /// <summary>
    /// Writes what ended the game to the log in its data folder, or where that cannot be written, to the log in
    /// the system's folder for temporary files: a Windows player has no console to read it in.
    /// </summary>
    internal static void Record(Exception exception, string dataFolder)
    {
        foreach (string folder in new[] { dataFolder, Path.Combine(Path.GetTempPath(), ProgramName) })
        {
            try
            {
                string path = Path.Combine(Directory.CreateDirectory(folder).FullName, LogName);
                File.AppendAllText(path, "");
                using (new LogFile(path))
                {
                    Log.Exception(exception);
                }

                return;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // Then the next place, if any is left.
            }
        }
    }

    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ProgramName);

    private static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine($"{ProgramName}: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
