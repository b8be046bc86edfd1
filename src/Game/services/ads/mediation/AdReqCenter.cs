namespace GlintDash.Services;

/// <summary>The request queue: limits how many units load at once, and makes room when loads stall.</summary>
public sealed class AdReqCenter
{
    private const int STD_MAX_CNT = 5;

    public static readonly AdReqCenter inst = new();

    private readonly List<string> _lstPendingUnitCode = [];
    private int _maxCnt = STD_MAX_CNT;
    private int _curLoadingCnt;
    private float _lastReqTimeMark;
    private float _lastProcessCheckTime;

    public void LoadAd(string unitCode)
    {
        if (_lstPendingUnitCode.Contains(unitCode))
        {
            return;
        }

        var firstLighter = _lstPendingUnitCode.FindIndex(pending => ADCenter.SortReq(unitCode, pending) < 0);
        _lstPendingUnitCode.Insert(firstLighter < 0 ? _lstPendingUnitCode.Count : firstLighter, unitCode);
        Process();
    }

    public void CancelAdInPending(string unitCode) => _lstPendingUnitCode.Remove(unitCode);

    public void RemovePendingBanner() => _lstPendingUnitCode.RemoveAll(code => ADUnitBase.FetchUnit(code) is IBanner);

    /// <summary>A load has ended, well or badly.</summary>
    public void OnUnitFeedback(ADUnitBase unit)
    {
        if (_curLoadingCnt > 0)
        {
            _curLoadingCnt--;
        }
        else
        {
            Log.Info("|||||ADTrader OnUnitFeedback _curLoadingCnt is 0, may be some error occurred");
        }

        _maxCnt = Math.Max(STD_MAX_CNT, _maxCnt - 1);
        Process();
    }

    /// <summary>
    /// The periodic re-check. Nothing stamps a first check, so only requests and answers move the queue.
    /// </summary>
    internal void OnTicker()
    {
        if (ADUtil.IsUnitLoadOvertime(_lastProcessCheckTime))
        {
            _lastProcessCheckTime = ADUtil.realtimeSinceStartup;
            Process();
        }
    }

    /// <summary>Starts at most one load. One more than the limit may be in flight.</summary>
    private void Process()
    {
        if (_lstPendingUnitCode.Count == 0)
        {
            return;
        }

        if (_curLoadingCnt >= _maxCnt && ADUtil.IsUnitLoadOvertime(_lastReqTimeMark))
        {
            _maxCnt++;
        }

        if (_curLoadingCnt > _maxCnt)
        {
            return;
        }

        var unit = ADUnitBase.FetchUnit(_lstPendingUnitCode[0]);
        _lstPendingUnitCode.RemoveAt(0);
        if (unit is not null)
        {
            unit.calleeLoadFeedback = OnUnitFeedback;
            _curLoadingCnt++;
            _lastReqTimeMark = ADUtil.realtimeSinceStartup;
            unit.LoadAd();
        }
    }
}
