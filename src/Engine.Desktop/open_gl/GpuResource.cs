using System.Collections.Concurrent;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Something held in the driver. It is deleted when disposed or, failing that, after it has been collected: the
/// finalizer only queues it, because the driver may be called on the main thread alone.
/// </summary>
internal abstract class GpuResource : IDisposable
{
    private static readonly ConcurrentQueue<GpuResource> Abandoned = new();

    ~GpuResource() => Abandoned.Enqueue(this);

    public static void DeleteAbandoned()
    {
        while (Abandoned.TryDequeue(out GpuResource? resource))
        {
            resource.Delete();
        }
    }

    public void Dispose()
    {
        Delete();
        GC.SuppressFinalize(this);
    }

    protected abstract void Delete();
}
