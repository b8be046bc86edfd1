/*
 * Turns genes from a visiting carrier into stock for the production cycle that its base classes
 * run. The trigger events go to Visit, which holds the carrier and switches _stuffTimer; each
 * callback of that timer runs TransportStuff, which asks the carrier for one gene. The gene counts
 * as stock only when its flight ends.
 */
namespace GlintDash.Factory;

/// <summary>The first converter: it takes genes, one at a time, from the carrier that stands in its trigger.</summary>
public sealed class MachineGeneToBox : ChainedMachine
{
    /// <summary>Where a gene flies to.</summary>
    public Transform _stuffPoint = null!;
    public TweenParameter _stuffTween = new();
    public TimingCallback _stuffTimer = null!;
    public ShowTip? _showTip;

    /// <summary>
    /// Starts at -1, which no stock count equals, so the first frame writes the tip even for a
    /// stock of 0.
    /// </summary>
    private int _shownCount = -1;

    private PickerVisit Visit => field ??= new PickerVisit(_stuffTimer.SetTiming);

    public void TransportStuff() => Swallow(Visit.Picker?.PlacedItem(StuffType.Gene));

    public override void SetButtonTip() => _upstageBar?.SetProgressBarTip(GameText.TIPS_IDLE_1);

    /// <summary>
    /// IsDelayed is up to date here, since ChainedMachine sets it before its base call leads to
    /// this method.
    /// </summary>
    public override void SetWorkAnim() => SetWorking(!IsDelayed && HasStock && OutputRoom > 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        _stuffTimer.onTimingCallback += TransportStuff;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_shownCount != stuffCount)
        {
            _shownCount = stuffCount;
            _showTip?.SetTipText(stuffCount);
        }
    }

    protected override void OnTriggerStay(Collider other) => Visit.OnStay(other);

    protected override void OnTriggerExit(Collider other) => Visit.OnExit(other);

    protected override void OnDestroy()
    {
        _stuffTimer.onTimingCallback -= TransportStuff;
        base.OnDestroy();
    }

    /// <summary>
    /// Without a gene the whole chain is skipped, so no stock is added.
    /// </summary>
    private void Swallow(LayItem? gene) =>
        gene?.Transform.MoveTo(_stuffPoint.Position, _stuffTween.duration).Eased(_stuffTween.ease)
            .WhenDone(this, gene, static (machine, gene) =>
            {
                machine.StuffAdd();
                Pool.Return(gene.Object);
            });
}
