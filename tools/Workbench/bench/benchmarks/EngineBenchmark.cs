/*
 * Times World.Step on a clock turned by hand, without game content, window or drawing. Furnish
 * gives each object a place, a drifting component and, depending on its index, a volume, a tween
 * or both; ReportLogic then warms up and measures.
 */
namespace GlintDash.Workbench;

/// <summary>The engine alone: 2,000 objects, 300 of them trigger volumes, and 200 running tweens.</summary>
internal sealed class EngineBenchmark : Benchmark
{
    private const int Objects = 2000;
    private const int Volumes = 300;
    private const int Tweens = 200;
    /// <summary>
    /// Indices 200 to 299 are volumes with a tween; 300 to 399 have a tween but no volume.
    /// </summary>
    private const int TweenedVolumes = 100;

    public override void Measure()
    {
        var time = new ManualTime();
        using var world = new World(new Platform { Time = time });
        for (int i = 0; i < Objects; i++)
        {
            Furnish(new SceneObject("Thing"), i);
        }

        ReportLogic("engine", () =>
        {
            time.Advance(Clock.PhysicsStep);
            world.Step();
        });
    }

    private static void Furnish(SceneObject thing, int index)
    {
        Transform transform = thing.Transform;
        // Rows of 20, three units apart: index 45 stands at (15, 0, 6).
        transform.Position = new Vector3(index % 20, 0, index / 20) * 3;
        thing.Add(new Drifter());
        if (index < Volumes)
        {
            thing.Add<Collider>(index % 2 == 0 ? new BoxCollider() : new SphereCollider());
        }

        // Some of the tweens carry volumes in and out of those that stand still.
        if (index >= Volumes - TweenedVolumes && index < Volumes - TweenedVolumes + Tweens)
        {
            // Fifteen units are five rows, and the durations 1, 2 and 3 alternate by index, so
            // neighbours do not move in step.
            transform.MoveTo(transform.Position - new Vector3(0, 0, 15), 1 + index % 3)
                .Eased(Ease.SineInOut)
                .Repeating(Tween.Forever, LoopKind.BackAndForth);
        }
    }

    private sealed class Drifter : Component
    {
        protected override void OnFrame() => Transform.LocalPosition += new Vector3(0.01f * Clock.Delta, 0, 0);
    }
}
