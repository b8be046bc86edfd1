using GlintDash.Engine.Animation;

namespace GlintDash.Engine.Modelling;

/// <summary>Binds shapes to chains of bones, so that they bend smoothly at the joints.</summary>
public static class Skinning
{
    /// <summary>
    /// Each bone of the chain carries the stretch from its own joint to the next one; the hand-over at a joint is
    /// spread over <paramref name="softness"/> units on either side of it.
    /// </summary>
    public static Shape Bind(this Shape shape, Skeleton skeleton, float softness, params string[] chain)
    {
        Vector3[] joints = Array.ConvertAll(chain, skeleton.PositionOf);
        return shape.Bind(position =>
        {
            for (int i = 1; i < chain.Length; i++)
            {
                Vector3 arriving = Geometry.Unit(joints[i] - joints[i - 1]);
                Vector3 leaving = i + 1 < chain.Length ? Geometry.Unit(joints[i + 1] - joints[i]) : arriving;
                float past = Vector3.Dot(position - joints[i], Geometry.Unit(arriving + leaving));
                if (past < softness)
                {
                    return new Binding(chain[i - 1], chain[i], Scalar.SmoothStep(-softness, softness, past));
                }
            }

            return new Binding(chain[^1], null, 0);
        });
    }
}
