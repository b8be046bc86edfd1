using GlintDash.Engine.Paths;

namespace GlintDash.Runner;

/// <summary>Edits a path by its anchors.</summary>
public static class BezierPathExtend
{
    /// <summary>Does nothing for an anchor that the path lacks.</summary>
    public static void SetAchorPoint(this BezierPath path, int anchorIndex, Vector3 value)
    {
        if (anchorIndex >= 0 && anchorIndex < path.AnchorCount)
        {
            path[3 * anchorIndex] = value;
        }
    }
}
