/*
 * Ties an upgrade pad to a desk: the pad's state decides at start whether the desk shows, each
 * paid step plays an effect, and the unlock reveals the desk and announces it.
 */
namespace GlintDash.IdleEconomy;

/// <summary>Keeps the second desk hidden until its pad is paid.</summary>
public sealed class LockOrderDesk : Component
{
    internal OrderDesk _orderDesk = null!;
    internal EscalateSystem _escalate = null!;
    /// <summary>
    /// OrderBrain reads this same save key before sending customers to the second desk, so both
    /// must name one pad.
    /// </summary>
    internal string _escalateId = SaveKeyDef.OrderDesk_1_Escalate;

    /// <summary>Its name in analytics.</summary>
    internal string _eventId = "";

    protected override void OnStart()
    {
        _escalate.onCost = OnCost;
        _escalate.onUnlock = OnUnlock;
        _escalate.Init(_escalateId);
        _orderDesk.Object.IsActive = _escalate.IsUnlocked;
    }

    private void OnCost()
    {
        if (_escalate.TryPayStep())
        {
            Doctor.inst.PlayCastEffect(Transform);
        }
    }

    private void OnUnlock()
    {
        _orderDesk.Object.IsActive = true;
        _orderDesk.animator.Fire(OrderDesk.AriseTrigger);
        AnalysticsUtil.CollectProducerEscalate(RunCounter.FinishedRuns, _eventId, 0);
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE_POSITION, Transform.Position);
    }
}
