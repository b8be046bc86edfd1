namespace GlintDash.Creature;

/// <summary>Keeps a hat on the anchor of a head, which also gives it its size.</summary>
public sealed class HatJoint : Component
{
    public const string HAT_NAME = "hat";

    internal Transform _tlHat = null!;

    private Transform? _tlHatInHead;

    public void Wear(PartBase head)
    {
        _tlHatInHead = head.Transform.Walk2Find(HAT_NAME);
        Follow();
    }

    internal void Follow()
    {
        if (_tlHatInHead.IsAlive())
        {
            _tlHat.SyncGlobal(_tlHatInHead);
        }
    }

    protected override void OnLateFrame() => Follow();
}
