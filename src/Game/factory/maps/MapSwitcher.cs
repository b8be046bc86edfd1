/*
 * Pays the pad's price one step per cost callback and, when the pad reports its unlock, passes
 * unlockIndex to the map manager, which does the actual switch.
 */
namespace GlintDash.Factory;

/// <summary>The owner of the pad on which the next map is bought.</summary>
public sealed class MapSwitcher : Component
{
    internal string id = SaveKeyDef.MapSwitcher_0;
    internal int unlockIndex = MapManager.RecipeMap;
    internal EscalateSystem _escalate = null!;
    internal MapManager _manager = null!;
    internal TextRenderer? _textTip;
    internal Transform? _castTarget;

    public static List<string> lstSwitcherId => [SaveKeyDef.MapSwitcher_0];

    protected override void OnStart()
    {
        // Both callbacks are attached before Init, so one raised while the pad starts still
        // arrives.
        _escalate.onCost += OnCost;
        _escalate.onUnlock += () => _manager.UnlockMap(unlockIndex);
        _escalate.Init(id);
        _textTip?.Text = GameText.TIPS_IDLE_12;
    }

    private void OnCost()
    {
        if (_escalate.TryPayStep())
        {
            Doctor.inst.PlayCastEffect(_castTarget);
        }
    }
}
