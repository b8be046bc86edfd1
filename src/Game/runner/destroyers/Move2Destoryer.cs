/*
 * Detaches the legacy child, then tweens the obstacle by deltaPos with its collider off and
 * destroys it when the tween ends.
 */
namespace GlintDash.Runner;

/// <summary>Slides an obstacle out of the way.</summary>
public sealed class Move2Destoryer : Component, IAutoDestoryHolder
{
    public float durDestory = 0.33f;
    public Vector3 deltaPos;
    public Ease ease;

    /// <summary>A child that stays behind.</summary>
    internal Transform? _legacy;

    private Tween _tlMove2;

    public void DoDestory()
    {
        _legacy?.SetParent(Transform.Parent);
        _legacy = null;
        // A zero or negative duration leaves nothing to animate, so the object goes without a
        // tween.
        if (durDestory <= 0)
        {
            Object.Destroy();
            return;
        }

        Get<Collider>()?.IsEnabled = false;
        _tlMove2.Stop();
        _tlMove2 = Transform.MoveTo(Transform.Position + deltaPos, durDestory).Eased(ease)
            .WhenDone(Object, static obstacle => obstacle.Destroy());
    }
}
