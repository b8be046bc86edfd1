/*
 * Adds each noted amount to a running total and reports to analytics in two ways. CollectPlayerAct
 * sends one act's count whenever it reaches a full batch, and ReportTotals sends the sums when
 * focus is lost or the component is disabled. Callers reach it through inst, which is null until
 * OnCreate has run.
 */
namespace GlintDash.IdleEconomy;

/// <summary>Running totals of what the doctor gets, puts, earns and spends in one visit, for analytics.</summary>
public sealed class PlayerBehaviour : Component
{
    /// <summary>
    /// These numbers are sent to analytics as the act, so changing one changes what is reported.
    /// </summary>
    private const int GenesGot = 0;
    private const int GenesPut = 1;
    private const int ProductsGot = 2;
    private const int ProductsGiven = 3;
    private const int MoneyGot = 4;
    private const int MoneySpent = 5;

    /// <summary>Acts are reported in batches of this many.</summary>
    private const int Batch = 5;

    /// <summary>Only a new player's acts are of interest.</summary>
    private const int LastReportedLevel = 3;

    public static PlayerBehaviour? inst;

    private int _dnaGetTotal;
    private int _dnaPutTotal;
    private int _productGetTotal;
    private int _productSellTotal;
    private int _moneyTotal;
    private int _moneySpend;

    public void NotesBehaviour(
        int dnaGetTotal = 0, int productGetTotal = 0, int moneyTotal = 0,
        int moneySpend = 0, int dnaPutTotal = 0, int productSellTotal = 0)
    {
        Note(GenesGot, ref _dnaGetTotal, dnaGetTotal);
        Note(GenesPut, ref _dnaPutTotal, dnaPutTotal);
        Note(ProductsGot, ref _productGetTotal, productGetTotal);
        Note(ProductsGiven, ref _productSellTotal, productSellTotal);
        Note(MoneyGot, ref _moneyTotal, moneyTotal);
        Note(MoneySpent, ref _moneySpend, moneySpend);
    }

    public void CollectPlayerAct(int actName, int actCount)
    {
        int level = RunCounter.FinishedRuns;
        // The count sent is in batches: a total of 15 reports 3, while 14 or 16 reports nothing.
        if (level is >= 1 and <= LastReportedLevel && actCount != 0 && actCount % Batch == 0)
        {
            AnalysticsUtil.CollectPlayerAct(level, actName, actCount / Batch);
        }
    }

    protected override void OnCreate() => inst = this;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            // The totals are kept here, so a later report in the same visit includes them again.
            ReportTotals();
        }
    }

    protected override void OnDisable()
    {
        ReportTotals();
        _dnaGetTotal = _dnaPutTotal = _productGetTotal = _productSellTotal = _moneyTotal = _moneySpend = 0;
    }

    private void Note(int act, ref int total, int amount)
    {
        // Arguments left at 0 must stop here, or a total resting on a full batch would be reported
        // again by every unrelated note.
        if (amount == 0)
        {
            return;
        }

        total += amount;

        // A large sum would nearly always step over the end of a batch.
        bool isLargeSum = act is MoneyGot or MoneySpent && amount > Batch;
        // Rounds down to the last full batch: 11 plus 12 makes 23, which is passed as 20 and
        // reported as 4.
        CollectPlayerAct(act, isLargeSum ? total / Batch * Batch : total);
    }

    private void ReportTotals()
    {
        AnalysticsUtil.CollectPlayerBehavior(
            RunCounter.FinishedRuns, _dnaGetTotal, _productGetTotal, _moneyTotal, _moneySpend);
    }
}
