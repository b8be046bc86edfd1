/*
 * Runs a racer as a small state machine around one buff in force. OnTriggerEnter sorts what was
 * hit by its tag; road triggers come back through OnZoomBuffHit, which puts their buff in force
 * with ChangeBuff. A new buff, body part or speed item, or the end of that item, leads to
 * ValidateSpeedInBuff, which works out pace and animation afresh from the current state. OnFrame
 * runs the timers and then moves the runner along its path.
 */
namespace GlintDash.Runner;

/// <summary>
/// A runner, the player's or a rival. It turns the buff in force, its body and any speed item into a pace, and answers
/// the triggers that it runs into.
/// </summary>
public sealed class Frankenstein : QorTagger, IZoomBuffPrey
{
    private const float _STAND_SIZE = 1.5f;
    private const float ResizeSeconds = 0.46f;
    /// <summary>
    /// HasPassed takes only times above 0, so a timer set to this can't run out.
    /// </summary>
    private const float Never = -1;

    /// <summary>
    /// Applied to the pace before the buff, it yields a bonus of half that pace.
    /// </summary>
    private static readonly SpeedBuff _bestMatchBuff = new() { multi = 0.5f };

    internal float _baseSpeed;
    internal ZoomBuff _buffIdle = null!;

    /// <summary>
    /// How fast its body moves for the pace that the buffs' animations are timed for: a rival slower than the player
    /// plays them slower by as much, so that its hands keep to the bars and its feet to the ground. Only looks.
    /// </summary>
    internal float _tempo = 1;

    private ZoomBuff _curBuff = null!;
    private float _buffDelay;
    private ZoomBuff? _delayBuffCache;
    private float _timeRecoverCollider;
    private TimeLimitBuff? _accBuff;
    private float _timeRemoveAcc;
    private SceneObject? _spawnerBuffEffect;
    /// <summary>
    /// The scale last aimed for, which the transform may still be easing towards.
    /// </summary>
    private float _sizeFactor = 1;
    private Tween _tlResize;

    private IFrankCombiner _combiner = null!;
    private Voyager _mover = null!;
    private RudderCompassBase _compass = null!;
    private Collider _clder = null!;
    private PathVoyager _pathMover = null!;

    public event Action? PartChanged;

    public float lastZoomBuffHitTime { get; private set; }

    public bool IsPlayer => qorTag == QorTags.PLAYER;

    /// <summary>The buff in force, from the runner's first frame on.</summary>
    public ZoomBuff Buff => _curBuff;

    public bool IsBoosted => _accBuff is not null;

    private float _accBuffSpeed => _accBuff?.multi ?? 0;

    private float _accBuffAnmSpeed => _accBuff?.delta ?? 0;

    /// <summary>Lets it meet triggers, the first of which sets it running.</summary>
    public void RunOff() => _clder.IsEnabled = true;

    public void ChangePart(MergePartName name)
    {
        if (IsPlayer)
        {
            SoundCache.Play(SoundCache.changeAnimal);
        }

        // The part goes in first, because the pace and the size are both read from the combiner.
        _combiner.AddPart(name);
        ValidateSpeedInBuff();
        ValidateSize();
        PartChanged?.Invoke();
    }

    public void OnCleanAcc() => _timeRemoveAcc = Never;

    public void OnZoomBuffHit(ZoomBuffTrigger? trigger)
    {
        lastZoomBuffHitTime = Clock.Time;
        if (trigger is { IsDestroyed: false })
        {
            ChangeBuff(trigger.buffZoom);
            // ChangeBuff has already run, so the position is fixed with the new buff in force; the
            // size passed is the one aimed for, even in the middle of a resize.
            trigger.FixPos(Transform, _sizeFactor);
            _mover.lockFacing = trigger.lockFacing;
            _pathMover.isTurning = !trigger.lockFacing;
            _compass.lockDirection = trigger.lockDirection;
            _compass.isMoveUp = trigger.isMoveUp;
        }

        // The match is tested against the buff that was just put in force. The run animation comes
        // last, or it would be overwritten by the one that ChangeBuff sets.
        if (trigger is FallZoomBuffTrigger && !canMatchBuff(_curBuff))
        {
            FallZoomBuffTrigger.MakeFall(Object);
            _combiner.ChangeAnm(BodyAnmType.RUN);
        }
    }

    public bool canMatchBuff(ZoomBuff buff) => _combiner.HasBestMatch(buff.arrBestMatch);

    /// <summary>
    /// Ends the collider's pause early, and only if that buff is still in force. The buff itself
    /// stays, with its pace and animation.
    /// </summary>
    public void RemoveBuff(ZoomBuff buff)
    {
        if (buff == _curBuff && buff is UncollidZoomBuff)
        {
            RecoverCollider();
        }
    }

    /// <summary>For authoring: back to the plain human who waits at the start.</summary>
    internal void Reset()
    {
        _clder.IsEnabled = false;
        _combiner.Reset2Human();
        ValidateSize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _mover = Object.Require<Voyager>();
        _compass = Object.Require<RudderCompassBase>();
        _pathMover = Object.Require<PathVoyager>();
        _combiner = Object.GetInChildren<IFrankCombiner>()!;
        _clder = Object.Require<Collider>();
        // With the collider off the runner meets no triggers and stays on its idle buff until
        // RunOff.
        _clder.IsEnabled = false;
    }

    protected override void OnStart()
    {
        FrankensteinManager race = FrankensteinManager.inst!;
        _pathMover.route = race.dataLevel.MainRoute;
        _pathMover.compass = Get<HHandleCompass>();
        if (IsPlayer)
        {
            CamFollower.inst?.player = Transform;
            _pathMover.follow = race.Object.GetInChildren<PathCameraFollow>();
        }
        else
        {
            Get<AIRandomHMove>()?.route = _pathMover.route;
        }

        // Needs the combiner and the movers that OnCreate has looked up, and gives the runner a
        // buff before its first frame.
        ChangeBuff(_buffIdle);
    }

    protected override void OnFrame()
    {
        CountDownToFollowUp();
        if (HasPassed(_timeRecoverCollider))
        {
            RecoverCollider();
        }

        if (HasPassed(_timeRemoveAcc))
        {
            _accBuff = null;
            _timeRemoveAcc = Never;
            ValidateSpeedInBuff();
        }

        // Comes after the timers, so that a pace they change already counts in this frame.
        _pathMover.Sailing();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case nameof(QorTags.ZOOM_BUFF):
                other.Get<ZoomBuffTrigger>()?.OnCaptured(this);
                break;
            case nameof(QorTags.PART_BUFF) when other.Get<PartBuffTrigger>() is { IsDestroyed: false } door:
                PassDoor(door);
                break;
            case nameof(QorTags.AB_ZOOM) when other.Get<ABZoomTrigger>() is { } choice:
                TakeChoice(choice);
                break;
            case nameof(QorTags.ACC_BUFF) when other.Get<AccItemTrigger>() is { } item:
                AddAccBuff(item.buffAcc);
                item.OnHit();
                break;
        }
    }

    protected override void OnDestroy() => _spawnerBuffEffect?.Destroy();

    private static bool HasPassed(float time) => time > 0 && time < Clock.Time;

    private void CountDownToFollowUp()
    {
        if (_buffDelay <= 0)
        {
            return;
        }

        _buffDelay -= Clock.Delta;
        if (_buffDelay <= 0 && _delayBuffCache is not null)
        {
            // ChangeBuff stores the next follow-up itself, so a tail that is a joint buff too
            // carries the chain on.
            ChangeBuff(_delayBuffCache);
        }
    }

    private void PassDoor(PartBuffTrigger door)
    {
        // The door has the last word: the body changes only if OnHit returns true.
        if (door.OnHit(Object))
        {
            ChangePart(door.buffData.namePart);
        }
    }

    private void TakeChoice(ABZoomTrigger choice)
    {
        if (_combiner.HasBestMatch(choice.arrBestMatch))
        {
            choice.bestTrigger.OnCaptured(this);
            return;
        }

        // Without a matching part the runner is first put at the fixer's position, if there is
        // one, and only then captured.
        Transform.Position = choice.tlNormalFixer?.Position ?? Transform.Position;
        choice.normalTrigger.OnCaptured(this);
    }

    private void AddAccBuff(TimeLimitBuff item)
    {
        // A second item replaces the first and starts its own time; the two don't add up.
        _accBuff = item;
        _timeRemoveAcc = Clock.Time + item.duration;
        ValidateSpeedInBuff();
    }

    private void ChangeBuff(ZoomBuff buff)
    {
        _spawnerBuffEffect?.Destroy();
        _spawnerBuffEffect = null;
        _curBuff = buff;
        ValidateSpeedInBuff();
        // Drops the follow-up of a joint buff that was overtaken, so that it can't cut in on the
        // new one later. The collider's timer is left running, so a pause outlives the buff that
        // began it.
        _delayBuffCache = null;
        if (buff is JointZoomBuff joint)
        {
            _buffDelay = joint.delay;
            _delayBuffCache = joint.tailBuff;
        }
        else if (buff is UncollidZoomBuff uncollid)
        {
            AddUncollidBuff(uncollid);
        }
    }

    private void AddUncollidBuff(UncollidZoomBuff buff)
    {
        _clder.IsEnabled = false;
        _pathMover.AlignPathPoint();
        float delay = buff.bestDelay > 0 && canMatchBuff(buff) ? buff.bestDelay : buff.recoverDelay;
        // The later end wins: with a pause until 12 s, a new one until 11 s leaves it at 12.
        _timeRecoverCollider = Math.Max(_timeRecoverCollider, Clock.Time + delay);
        _spawnerBuffEffect = buff.spawerEft?.Spawn(Transform.Position, Transform.Rotation);
    }

    private void RecoverCollider()
    {
        _clder.IsEnabled = true;
        _timeRecoverCollider = Never;
    }

    /// <summary>
    /// The item's speed joins the sum before the buff scales it. A base of 10, a speedMulti of 0.2
    /// and an item of 3 make 15; a buff with multi 0.8 and delta 1 turns that into 13, and a best
    /// match adds 7.5 for 20.5.
    /// </summary>
    private void ValidateSpeedInBuff()
    {
        float sum = _accBuffSpeed + _baseSpeed * (_combiner.speedMulti + 1);
        _combiner.ChangeAnm(_curBuff.typeBodyAnm);
        bool isSuited = canMatchBuff(_curBuff);
        float bonus = isSuited ? SpeedBuff.CalBuffValue(_bestMatchBuff, sum) : 0;
        // Both movers get the same value, so they can't drift apart in pace.
        _mover.speed = _pathMover.forwardSpeed = SpeedBuff.CalBuffValue(_curBuff, sum) + bonus;
        if (!_curBuff.direction.IsNearZero)
        {
            _compass.FullRudder(_curBuff.direction);
        }

        // With a range of (1, 2), an item delta of 0.5 and a tempo of 0.9, a matching body plays
        // at 0.9 * 2.5 = 2.25, another at 1.35.
        _combiner.ChangeAnmSpeed(
            _tempo * ((isSuited ? _curBuff.anmSpeedRange.Y : _curBuff.anmSpeedRange.X) + _accBuffAnmSpeed));
    }

    private void ValidateSize()
    {
        float target = _combiner.sizeFactor * _STAND_SIZE;
        // An unchanged target starts no tween, so a part of the same size causes no bounce.
        if (target != _sizeFactor)
        {
            _sizeFactor = target;
            // The old resize must stop first, or two tweens would pull at the same scale.
            _tlResize.Stop();
            _tlResize = Transform.ScaleTo(new Vector3(target), ResizeSeconds).Eased(Ease.BackOut);
        }
    }
}
