namespace GlintDash.Framework;

/// <summary>Moves a transform along one axis, matches it to another, and searches below it by name.</summary>
public static class QorTransformExt
{
    public static void SetX(this Transform t, float x) => t.SetPositionX(x);

    public static void SetZ(this Transform t, float z) => t.SetPositionZ(z);

    public static void SetLocalY(this Transform t, float y) => t.SetLocalPositionY(y);

    public static void SetLocalZ(this Transform t, float z) => t.SetLocalPositionZ(z);

    public static void AddY(this Transform t, float y) => t.SetPositionY(t.Position.Y + y);

    /// <summary>Gives a transform the world scale of another.</summary>
    public static void AglinScale(this Transform tfObj, Transform tfTgt) =>
        tfObj.LocalScale = tfTgt.Scale / (tfObj.Parent?.Scale ?? Vector3.One);

    /// <summary>Takes the target's world position and rotation, and its local scale.</summary>
    public static void SyncGlobal(this Transform source, Transform target)
    {
        source.SetPose(target.Position, target.Rotation);
        source.LocalScale = target.LocalScale;
    }

    /// <summary>The first transform of that name, depth first, starting with the source itself.</summary>
    public static Transform? Walk2Find(this Transform source, string name)
    {
        Transform? found = source.Name == name ? source : null;
        for (int i = 0; found == null && i < source.ChildCount; i++)
        {
            found = source.Child(i).Walk2Find(name);
        }

        return found;
    }
}
