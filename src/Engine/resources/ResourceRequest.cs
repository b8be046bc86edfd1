namespace GlintDash.Engine;

/// <summary>A resource that arrives in a later frame.</summary>
public sealed class ResourceRequest<T>
    where T : class
{
    internal ResourceRequest(string path) => World.Current.MainThread.Post(() =>
    {
        IsDone = true;
        Result = Resources.Load<T>(path);
    });

    public bool IsDone { get; private set; }

    public T? Result { get; private set; }
}
