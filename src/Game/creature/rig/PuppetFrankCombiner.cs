/*
 * Keeps a creature's lead skeleton, animation, skins and hat in step with the parts it wears. A
 * part that is added gets its skin when first made and takes its slot; then its speed is counted,
 * a head receives the hat, and legs choose which of two syncers leads. The starting parts do not
 * take that path, so InitPart joins them.
 */
namespace GlintDash.Creature;

/// <summary>
/// The creature: a body of parts with their skins and a hat, led by the skeleton that suits its legs.
/// </summary>
public sealed class PuppetFrankCombiner : DynamicPuppetCombiner, IFrankCombiner
{
    internal PuppetAvatarNameSyncer _syncerLeg = null!;
    internal PuppetAvatarNameSyncer _syncerNormal = null!;
    internal PuppetHater? _hater;

    private PuppetAvatarNameSyncer? _syncerCurrent;
    private PuppetFrankAnimator _anmPuppet = null!;
    private PuppetSkinner _skinner = null!;
    private float _sizeFactor = 1;
    private float _anmMulti = 1;

    public float sizeFactor => _sizeFactor;

    public float speedMulti => _skinner.speedMulti;

    public bool HasBestMatch(MergePartName[]? parts)
    {
        foreach (MergePartName name in parts ?? [])
        {
            foreach (PartBase part in _arrAttached)
            {
                if (part.isCombined && part.Object.Name == Enum.GetName(name))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public void AddPart(MergePartName name) => AddPart(FrankensteinCfg.inst.FetchPartPrefab(name));

    public override PartBase? AddPart(Template? template)
    {
        if (base.AddPart(template) is not { } part)
        {
            return null;
        }

        _skinner.AddPart(part);
        if (part.typePart == MergePartType.HEAD)
        {
            _hater?.JointHat(part);
        }
        else if (part.typePart == MergePartType.LEGS)
        {
            ChangeSyncer(part.Object.Name == nameof(MergePartName.Human_Legs) ? _syncerNormal : _syncerLeg);
        }

        // After a change of skeleton the legs are already scanned and this repeat is ignored;
        // without one, this call alone makes the new part follow.
        _syncerCurrent?.Add2Sync(part.Object);
        return part;
    }

    public void ChangeAnmSpeed(float speed) => _anmPuppet.ChangeAnmSpeed(_anmMulti * speed);

    public void ChangeAnm(BodyAnmType type)
    {
        _anmPuppet.JoinState(type, force: false);
        foreach (AnmPartBase part in _lstAnmCached)
        {
            // The list still holds animated parts that were taken off, so those not active in the
            // scene are passed over.
            if (part.Object.IsActiveInScene)
            {
                part.UpdateAnm(type);
            }
        }
    }

    public void Reset2Human()
    {
        // Human parts that already hold their slots are hidden here too; ChangePart makes a part
        // active before it checks for a replacement, so they come back.
        _arrAttached.ForEach(part => part.Object.IsActive = false);
        AddPart(MergePartName.Human_Body);
        AddPart(MergePartName.Human_Head);
        AddPart(MergePartName.Human_Legs);
        AddPart(MergePartName.Human_Arms);
    }

    /// <summary>Takes the size and pace that the worn parts ask for. No flow calls it yet.</summary>
    public void UpdateResizePartInfo()
    {
        // Starting from 1 keeps repeated calls from compounding: worn sizes of 2 and 0.5 give 1
        // each time. The new pace reaches the animator with the next ChangeAnmSpeed.
        _sizeFactor = _anmMulti = 1;
        foreach (ShapingPart part in _arrAttached.OfType<ShapingPart>().Where(part => part.isCombined))
        {
            _sizeFactor *= part.size;
            _anmMulti *= part.anmMulti;
        }
    }

    protected override void OnCreate()
    {
        _anmPuppet = Object.Require<PuppetFrankAnimator>();
        _skinner = Object.Require<PuppetSkinner>();

        // Late steps run in no set order, and a hat seated before its head has moved would trail a frame behind.
        if (_hater is not null)
        {
            _syncerNormal.Synced += _hater.FollowHead;
            _syncerLeg.Synced += _hater.FollowHead;
        }
    }

    protected override void InitPart()
    {
        base.InitPart();
        ChangeSyncer(_syncerNormal);
        foreach (PartBase part in _arrAttached)
        {
            _syncerNormal.Add2Sync(part.Object);
            if (part is { typePart: MergePartType.HEAD, isCombined: true })
            {
                _hater?.JointHat(part);
            }
        }
    }

    protected override void OnPartInstantiated(SceneObject copy) => _skinner.SkinPart(copy.Require<PartBase>());

    /// <summary>
    /// Runs inside ChangePart, so the replaced part's speed is taken back before AddPart counts the
    /// new one; null, from a free slot, is ignored.
    /// </summary>
    protected override void OnPartHide(PartBase? part) => _skinner.RemovePart(part);

    /// <summary>
    /// Only one skeleton leads: the old one stops syncing and goes inactive before the new one
    /// starts. All attached parts are scanned again, as the new syncer may not know those put on
    /// while the other led.
    /// </summary>
    private void ChangeSyncer(PuppetAvatarNameSyncer syncer)
    {
        if (syncer == _syncerCurrent)
        {
            return;
        }

        _syncerCurrent?.useSync = false;
        _syncerCurrent?.Object.IsActive = false;
        _syncerCurrent = syncer;
        syncer.Object.IsActive = true;
        _anmPuppet.ChangeAvator(syncer.avatar);
        foreach (PartBase part in _arrAttached)
        {
            syncer.Add2Sync(part.Object);
        }

        syncer.useSync = true;
    }
}
