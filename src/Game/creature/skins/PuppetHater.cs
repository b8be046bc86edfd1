/*
 * Spawns a creature's hat and seats it on the head; hat and head may come in either order, because
 * the last head is remembered and a change of either joins them again.
 */
namespace GlintDash.Creature;

/// <summary>Holds a creature's hat and keeps it on whichever head is worn.</summary>
public class PuppetHater : Component
{
    public static Func<FrankHat, Template?>? fetchHatPrefab;

    private SceneObject? _objHat;
    private HatJoint? _jointHat;
    private FrankHat _nameHat;
    private PartBase? _objHead;

    public void ChangeHat(FrankHat hat)
    {
        if (hat == _nameHat)
        {
            return;
        }

        TakeOff();
        _nameHat = hat;
        _objHat = fetchHatPrefab?.Invoke(hat)?.Spawn(Transform);
        _jointHat = _objHat?.Get<HatJoint>();
        // Seats the new hat on the head already worn; if there is none yet, the next JointHat does
        // it.
        JointHat(_objHead);
    }

    public void JointHat(PartBase? head)
    {
        if (head is not null)
        {
            _objHead = head;
            _jointHat?.Wear(head);
        }
    }

    public void TakeOff()
    {
        _objHat?.Destroy();
        _objHat = null;
        _jointHat = null;
    }

    internal void FollowHead() => _jointHat?.Follow();

    protected override void OnDestroy() => TakeOff();
}
