using System.Diagnostics;

namespace GlintDash.Workbench;

/// <summary>
/// Finds the sheets or benchmarks by their base class and runs each in a process of its own, since much of the game's
/// state is static. A job fails if it throws or logs an error.
/// </summary>
internal static class Jobs
{
    public const string RunHereOption = "--run-here";

    /// <summary>Returns the exit code.</summary>
    public static int RunEach<TJob>(string only, string[] command, int atOnce)
    {
        Type[] jobs = [.. Find<TJob>().Where(job => job.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (jobs.Length == 0)
        {
            string known = string.Join(", ", Find<TJob>().Select(job => job.Name));
            Console.Error.WriteLine($"Nothing is named like \"{only}\". There are: {known}.");
            return 2;
        }

        int failures = 0;
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, job =>
        {
            using var process = Process.Start("dotnet", [job.Assembly.Location, .. command, RunHereOption, job.Name]);
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Console.Error.WriteLine($"{job.Name} failed.");
                Interlocked.Increment(ref failures);
            }
        });
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Returns the exit code.</summary>
    public static int RunHere<TJob>(string name, Action<TJob> run)
    {
        HashSet<string> faults = [];
        Log.Written += entry =>
        {
            lock (faults)
            {
                if (entry.Level >= LogLevel.Error && faults.Add(entry.Message))
                {
                    Console.Error.WriteLine($"{name}: {(entry.StackTrace is "" ? entry.Message : entry.StackTrace)}");
                }
            }
        };
        Log.Guard(() => run((TJob)Activator.CreateInstance(Find<TJob>().Single(job => job.Name == name))!));
        return faults.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<Type> Find<TJob>() => typeof(TJob).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TJob)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal);
}
