/*
 * Adds effects to a panel and decides what ends them. PlayParticle leaves that to the effect's own
 * completion, while FlyParticle ties it to a tween that moves the source along the path.
 */
namespace GlintDash.UI;

/// <summary>Plays particle effects in the UI: at a point, or flying along a path.</summary>
public static class UIParticleTool
{
    public static UIParticle PlayParticle(
        Template template,
        Panel parent,
        Vector2 positon,
        bool autoDestroy = true,
        int childIndex = -1,
        Action? onPlayComplete = null,
        bool needZoom = true)
    {
        UIParticle effect = parent.Add(new UIParticle(template, autoPlay: true, needZoom), Math.Max(childIndex, -1));
        effect.Position = positon;
        // Dispose clears the event, but the call under way already holds both delegates, so the
        // caller's action still runs after it.
        effect.onPlayComplete += autoDestroy ? effect.Dispose + onPlayComplete : onPlayComplete;
        return effect;
    }

    public static UIParticle PlayParticle(
        Template template, Vector2 position, Action? onPlayComplete = null, bool needZoom = true) =>
        PlayParticle(template, UIRoot.Current, position, onPlayComplete: onPlayComplete, needZoom: needZoom);

    /// <summary>Flies an effect through points of the root, and disposes of it at the last one.</summary>
    public static Tween? FlyParticle(
        Template template,
        IReadOnlyList<Vector2> lstPaths,
        float duration,
        Panel? parent = null,
        Action? onPlayComplete = null,
        Ease ease = Ease.Linear,
        int smooth = 10)
    {
        // No effect is made here and onPlayComplete is not called, so callers must allow for null.
        if (lstPaths.Count < 2)
        {
            Log.Error("@UIParticalTool fly ptah must more than 1 position!");
            return null;
        }

        IReadOnlyList<Vector2> path = lstPaths.Count > 2 ? PathSmoother.GetSmoothPath(lstPaths, smooth) : lstPaths;
        UIParticle effect = PlayParticle(template, parent ?? UIRoot.Current, path[0], autoDestroy: false);
        effect.MoveSourceTo(path[0]);
        // The tween runs over distance, not point index, because the smoothed points are not
        // evenly spaced.
        float length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
        return effect.TweenValue(0, length, duration, distance => effect.MoveSourceTo(PointAlong(path, distance)))
            .Eased(ease)
            .WhenDone(effect.Dispose + onPlayComplete);
    }

    /// <summary>
    /// With segments of 3 and 4, distance 5 leaves 2 for the second and gives its middle. Segments
    /// of no length are passed over, which avoids dividing by zero, and a distance beyond the end
    /// gives the last point.
    /// </summary>
    private static Vector2 PointAlong(IReadOnlyList<Vector2> path, float distance)
    {
        for (int i = 1; i < path.Count; i++)
        {
            float length = Vector2.Distance(path[i - 1], path[i]);
            if (length > 0 && distance <= length)
            {
                return Vector2.Lerp(path[i - 1], path[i], distance / length);
            }

            distance -= length;
        }

        return path[^1];
    }
}
