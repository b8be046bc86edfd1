/*
 * DoDestory switches the collider off, schedules the destruction and sets the timer to zero, which
 * lets OnFrame begin to move and shrink the object toward its target. Without a target it is not
 * moved, and only the scheduled destruction remains.
 */
namespace GlintDash.Runner;

/// <summary>Pulls an obstacle into a target, shrinking as it goes.</summary>
public sealed class Move2TgtDestoryer : Component, IAutoDestoryHolder
{
    private const float FinalScale = 0.5f;

    public float durDestory = 0.33f;
    public Transform? tlTgt;

    internal Vector3 _offset;

    /// <summary>
    /// Negative until DoDestory runs, which keeps OnFrame idle.
    /// </summary>
    private float _totalTime = -1;

    public void DoDestory()
    {
        Get<Collider>()?.IsEnabled = false;
        Object.Destroy(durDestory);
        _totalTime = 0;
    }

    protected override void OnFrame()
    {
        if (tlTgt is null || _totalTime < 0)
        {
            return;
        }

        _totalTime += Clock.Delta;
        float share = durDestory > 0 ? Scalar.Clamp01(_totalTime / durDestory) : 1;
        Transform.Position = Arc(Transform.Position, tlTgt.Position + _offset, share);
        // The share applies to the current scale, not the first one, so shrinking outruns the
        // clock: from 1, shares of 0.5 and 0.75 give 0.75 and then 0.5625.
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new Vector3(FinalScale), share);
    }

    protected override void OnDestroy() => tlTgt = null;

    /// <summary>Mixes direction and length apart, which curves the way about the origin.</summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float share)
    {
        if (from.IsNearZero || to.IsNearZero)
        {
            return Vector3.Lerp(from, to, share);
        }

        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), share);
        return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), share);
    }
}
