using System.Runtime.InteropServices;

namespace GlintDash.Engine.Rendering;

/// <summary>All that a frame shows: the running renderers and cameras, and what is drawn flat on top of them.</summary>
public sealed class RenderScene
{
    private readonly List<Renderer> _renderers = [];

    public static RenderScene Current => World.Current.Get<RenderScene>();

    /// <summary>In no particular order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>Drawn over the world in this order, in screen pixels from the top left.</summary>
    public List<Action<ICanvas>> Overlays { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = _renderers[^1];
        last.Slot = renderer.Slot;
        _renderers[last.Slot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
