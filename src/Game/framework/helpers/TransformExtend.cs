/*
 * Reads a whole vector from the transform, copies it with one component replaced and assigns the
 * copy back. The assignment is what moves the transform, since changing a copied struct alone
 * would not. QorTransformExt builds its shorter names on these setters.
 */
namespace GlintDash.Framework;

/// <summary>Setters that replace one axis and keep the other two.</summary>
public static class TransformExtend
{
    /// <summary>
    /// A position of (1, 2, 3) with x = 5 becomes (5, 2, 3).
    /// </summary>
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    /// <summary>
    /// Works on the position relative to the parent, so the same number can mean another place than
    /// in SetPositionX.
    /// </summary>
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    /// <summary>
    /// The other two angles are whatever Angles reports at this moment, not values remembered from
    /// an earlier call.
    /// </summary>
    public static void SetEulerAnglesX(this Transform t, float x) => t.Angles = t.Angles with { X = x };

    public static void SetEulerAnglesY(this Transform t, float y) => t.Angles = t.Angles with { Y = y };

    public static void SetEulerAnglesZ(this Transform t, float z) => t.Angles = t.Angles with { Z = z };

    public static void SetLocalEulerAnglesX(this Transform t, float x) => t.LocalAngles = t.LocalAngles with { X = x };

    public static void SetLocalEulerAnglesY(this Transform t, float y) => t.LocalAngles = t.LocalAngles with { Y = y };

    public static void SetLocalEulerAnglesZ(this Transform t, float z) => t.LocalAngles = t.LocalAngles with { Z = z };
}
