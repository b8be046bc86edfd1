namespace GlintDash.Runner;

/// <summary>Vector operations of the compasses.</summary>
public static class QorVector3Ext
{
    /// <summary>1 for each component that is 0, and 0 for the others.</summary>
    public static Vector3 Mask01(this Vector3 a) => new(a.X == 0 ? 1 : 0, a.Y == 0 ? 1 : 0, a.Z == 0 ? 1 : 0);

    public static Vector3 Flat(Vector3 v) => v.Flat;

    /// <summary>Has no effect: the vector is passed by value.</summary>
    public static void MultiXYZ(Vector3 s, Vector3 m) { }
}
