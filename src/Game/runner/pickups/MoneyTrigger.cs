namespace GlintDash.Runner;

/// <summary>A coin on the course. Any runner's sucker takes it; only the player's makes it count.</summary>
public sealed class MoneyTrigger : QorTagger
{
    internal Template? _prefEffect;
    internal float _delayEftDestory;
    internal Vector3 _eftPosOffset;
    internal int _cntMoney = 1;

    private Transform? _trigger;

    public void OnHitTarget(SceneObject collector)
    {
        _trigger = collector.Transform.Parent;
        PlayEffect();
        if (collector.Tag == nameof(QorTags.PLAYER))
        {
            VibrateUtil.Play();
            IdleInfoManager.Inst.SetParkourCount(_cntMoney);
            Message.Send(MsgType.GAME_IDLE_COLLECT);
        }

        // Off at once: a long frame has several physics steps before the coin is gone.
        Object.IsActive = false;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        qorTag = QorTags.MONEY;
        base.OnCreate();
    }

    private void PlayEffect()
    {
        Vector3 heading = _trigger?.Object.Get<PathVoyager>()?.GetCurRouteInfoEnlerAngles() ?? Vector3.Zero;
        _prefEffect?.Spawn(Transform.Position + _eftPosOffset, Quaternion.FromAngles(heading))
            .Destroy(_delayEftDestory);
    }
}
