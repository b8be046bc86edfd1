namespace GlintDash.Workbench;

/// <summary>The renderer's own test scene, drawn and shown.</summary>
internal sealed class RendererBenchmark : Benchmark
{
    public override void Measure() => InStudio(studio =>
    {
        ToyIsland.Build(studio);
        ReportFrames("renderer", studio, frames: 300);
    });
}
