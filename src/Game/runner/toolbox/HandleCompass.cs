/*
 * Adds the arrow keys' unit direction to a constant rudder, which FullRudder sets together with
 * the mask that Navigate needs.
 */
namespace GlintDash.Runner;

/// <summary>Steers by the arrow keys, except along the full rudder.</summary>
public sealed class HandleCompass : Component, ICompass
{
    internal Vector3 _fullRudder;

    private Vector3 _mask = Vector3.One;

    public Vector3 direction { get; private set; }

    public void Navigate() =>
        direction = (new Vector3(Input.Arrows.X, 0, Input.Arrows.Y) * _mask).Normalized + _fullRudder;

    public void FullRudder(Vector3 rudder)
    {
        _fullRudder = rudder.Normalized;
        // A rudder of (0, 0, 1) gives the mask (1, 1, 0), which leaves the keys only X.
        _mask = _fullRudder.Mask01();
    }

    protected override void OnCreate() => FullRudder(_fullRudder);
}
