/*
 * Knocks an obstacle away in two stages. DoDestory takes the collider off and sets a flag, and the
 * next physics step turns the body dynamic and strikes it away from the position that
 * OnTriggerEnter last stored.
 */
namespace GlintDash.Runner;

/// <summary>Sends an obstacle flying away from whatever last ran into it.</summary>
public sealed class HitDestoryer : Component, IAutoDestoryHolder
{
    private const float Lift = 0.5f;

    public float delayDestory;
    public float foceHit = 1;

    /// <summary>A child that stays behind.</summary>
    internal Transform? _legacy;

    private Vector3 _posHitter;
    private bool _fireDestory;

    public void DoDestory()
    {
        _legacy?.SetParent(Transform.Parent);
        _legacy = null;
        // Without a delay the object goes straight away, so no flight is prepared.
        if (delayDestory > 0)
        {
            _fireDestory = true;
            Get<Collider>()?.IsEnabled = false;
        }

        Object.Destroy(delayDestory);
    }

    protected override void OnTriggerEnter(Collider other) => _posHitter = other.Transform.Position;

    protected override void OnPhysicsStep()
    {
        if (_fireDestory && Get<RigidBody>() is { } body)
        {
            body.IsKinematic = false;
            body.Strike(((Transform.Position - _posHitter).Normalized + Vector3.Up * Lift) * foceHit, _posHitter);
        }

        _fireDestory = false;
    }
}
