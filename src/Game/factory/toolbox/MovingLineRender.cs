/*
 * Adds the object's position to the line each frame, unless it still matches the last point, so
 * standing still adds nothing.
 */
namespace GlintDash.Factory;

/// <summary>Traces the path that its object travels.</summary>
public sealed class MovingLineRender : Component
{
    public LineRenderer? _movingLine;

    protected override void OnFrame()
    {
        if (_movingLine?.Points is { } points && (points.Count == 0 || !(points[^1] - Transform.Position).IsNearZero))
        {
            points.Add(Transform.Position);
        }
    }
}
