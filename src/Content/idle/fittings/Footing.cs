namespace GlintDash.Content.Idle;

/// <summary>
/// Soft contact shadows under the fittings that stand on the floor. The sun's shadow falls off to one side; these
/// darken the tiles right at the foot, so that nothing seems to hover. Each fitting only marks its footprint; one
/// <see cref="FootingLayer"/> draws the marks of everything shown as a single mesh.
/// </summary>
internal static class Footing
{
    /// <summary>A shadow centred under the object, over a footprint of this size.</summary>
    public static void Shadow(this SceneObject thing, float width, float depth) =>
        thing.Child("Footing").Add(new FootingMark { _width = width, _depth = depth });

    public static void Shadow(this SceneObject thing, Plot plot) => thing.Shadow(plot.Width, plot.Depth);
}

/// <summary>Where a contact shadow lies: under its object, while that is shown.</summary>
internal sealed class FootingMark : Component
{
    internal float _width;
    internal float _depth;
}
