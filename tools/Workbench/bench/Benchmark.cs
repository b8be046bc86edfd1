using System.Diagnostics;
using System.Globalization;
using GlintDash.Engine.Desktop;

namespace GlintDash.Workbench;

/// <summary>
/// A set of figures. Derive from it, and <c>bench</c> finds the class and runs it in a process of its own.
/// </summary>
internal abstract class Benchmark
{
    private const string ThreadTimes = "/proc/thread-self/schedstat";

    private static readonly TimeSpan CompilerPause = TimeSpan.FromMilliseconds(150);

    public abstract void Measure();

    protected static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>Reports NAME.logic_ms and NAME.alloc_bytes, the means of one frame without drawing.</summary>
    protected static void ReportLogic(string name, Action frame, int frames = 600, int warmUp = 300)
    {
        Sample sample = Time(frame, frames, warmUp);
        Report($"{name}.logic_ms", sample.SortedMilliseconds.Average());
        Report($"{name}.alloc_bytes", sample.BytesEach);
    }

    /// <summary>
    /// Reports NAME.frame_ms (the median) and NAME.frame_p99_ms of stepping, drawing and showing a frame, and then,
    /// over as many frames again, the figures that say where its time goes, and what the last of them showed.
    /// </summary>
    /// <param name="beforeFrame">Plays the game, if it needs a player.</param>
    /// <param name="again">Puts the scene back where the timed frames began, if they have used it up.</param>
    protected static void ReportFrames(
        string name, Studio studio, Action? beforeFrame = null, int frames = 600, int warmUp = 120,
        Action? again = null)
    {
        Sample sample = Time(Frame, frames, warmUp);
        Report($"{name}.frame_ms", sample.Percentile(50));
        Report($"{name}.frame_p99_ms", sample.Percentile(99));
        Report($"{name}.frame_alloc_bytes", sample.BytesEach);
        again?.Invoke();
        ReportStages(name, studio, Frame, frames);
        if (Camera.Main is { } camera)
        {
            Vector2 screen = Device.Current.ScreenSize;
            Census.Report(name, camera, screen.X / screen.Y);
        }

        void Frame()
        {
            beforeFrame?.Invoke();
            studio.Game.Step();
            studio.Window.Graphics.DrawFrame();
            studio.Window.Present();
            studio.Window.Graphics.WarmUp.DrawNext();
        }
    }

    /// <summary>
    /// Reports what a frame draws, and the work of all threads and of this one, each a mean over the frames; and for
    /// each stage of a frame the draws, the pixels written, the time it takes when it waits for the driver and this
    /// thread's share of that time, from some of the frames spread among them. The times depend most on how busy the
    /// machine is, the counts not at all.
    /// </summary>
    private static void ReportStages(string name, Studio studio, Action frame, int frames)
    {
        const int Samples = 120;
        DrawTally tally = studio.Window.Graphics.Tally;
        FrameStage[] stages = Enum.GetValues<FrameStage>();
        double[] milliseconds = new double[stages.Length];
        double[] pixels = new double[stages.Length];
        double[] stageDraws = new double[stages.Length];
        double[] mainThread = new double[stages.Length];
        (double draws, double triangles, double shadowTriangles, double vertices) = (0, 0, 0, 0);
        int drawsBefore = 0;
        (long since, long busySince) = (0, 0);
        void Hear(FrameStage? stage, long written)
        {
            (long now, long busyNow) = (Stopwatch.GetTimestamp(), ThreadBusyNanoseconds());
            if (stage is { } ended)
            {
                milliseconds[(int)ended] += Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
                mainThread[(int)ended] += (busyNow - busySince) / 1e6;
                pixels[(int)ended] += written;
                stageDraws[(int)ended] += tally.Draws - drawsBefore;
            }

            (drawsBefore, since, busySince) = (tally.Draws, now, busyNow);
        }

        // The frames that wait for the driver do not count towards the work, which is measured over the others.
        using var process = Process.GetCurrentProcess();
        (TimeSpan work, long busy, int sampled) = (TimeSpan.Zero, 0, 0);
        int every = Math.Max(frames / Samples, 2);
        for (int i = 0; i < frames; i++)
        {
            bool samples = i % every == every - 1;
            process.Refresh();
            (TimeSpan workBefore, long busyBefore) = (process.TotalProcessorTime, ThreadBusyNanoseconds());
            tally.StageEnded = samples ? Hear : null;
            frame();
            tally.StageEnded = null;
            (draws, triangles, shadowTriangles, vertices) = (draws + tally.Draws, triangles + tally.Triangles,
                shadowTriangles + tally.ShadowTriangles, vertices + tally.Vertices);
            if (samples)
            {
                sampled++;
                continue;
            }

            process.Refresh();
            (work, busy) = (work + process.TotalProcessorTime - workBefore, busy + ThreadBusyNanoseconds() - busyBefore);
        }

        int unsampled = frames - sampled;
        Report($"{name}.cpu_ms", work.TotalMilliseconds / unsampled);
        Report($"{name}.main_thread_ms", busy / 1e6 / unsampled);
        Report($"{name}.draws", draws / frames);
        Report($"{name}.triangles", (triangles - shadowTriangles) / frames);
        Report($"{name}.shadow_triangles", shadowTriangles / frames);
        Report($"{name}.vertices", vertices / frames);
        foreach (FrameStage stage in stages)
        {
            string prefix = $"{name}.stage.{stage.ToString().ToLowerInvariant()}";
            Report($"{prefix}_ms", milliseconds[(int)stage] / sampled);
            Report($"{prefix}_main_thread_ms", mainThread[(int)stage] / sampled);
            Report($"{prefix}_pixels", pixels[(int)stage] / sampled);
            Report($"{prefix}_draws", stageDraws[(int)stage] / sampled);
        }
    }

    /// <summary>
    /// The time this thread has spent running, waits excluded: on a software renderer, its share of a frame is the
    /// part that the driver's other threads cannot take over (the game, vertices, sorting triangles into tiles).
    /// </summary>
    private static long ThreadBusyNanoseconds() => File.Exists(ThreadTimes)
        ? long.Parse(File.ReadAllText(ThreadTimes).Split(' ')[0], CultureInfo.InvariantCulture)
        : 0;

    /// <summary>Gives a fresh world with real graphics, for <see cref="ReportFrames"/>.</summary>
    protected static void InStudio(Action<Studio> work) => Studio.Run(new Platform(), Path.GetTempPath(), work);

    protected static Sample Time(Action work, int repeats, int warmUp)
    {
        const int Rounds = 4;
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < warmUp / Rounds; i++)
            {
                work();
            }

            // The runtime optimises hot code in the background, a stage at a time, and only after a quiet spell.
            Thread.Sleep(CompilerPause);
        }

        double[] milliseconds = new double[repeats];
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < repeats; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(milliseconds);
        return new Sample(milliseconds, (double)allocated / repeats);
    }

    protected sealed record Sample(double[] SortedMilliseconds, double BytesEach)
    {
        public double Percentile(int percent) => SortedMilliseconds[(SortedMilliseconds.Length - 1) * percent / 100];
    }
}
