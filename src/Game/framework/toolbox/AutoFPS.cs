namespace GlintDash.Framework;

/// <summary>Lowers the frame rate for a minute whenever it has long been held under <see cref="MaxFPS"/>.</summary>
public sealed class AutoFPS : Component
{
    public int MaxFPS = 60;

    private const int CMPT_FPS = 45;
    private const int CHECK_CNT = 50;
    private const float CHECK_IVT = 15;
    private const float ReducedSeconds = 60;

    private int _failCnt;
    private float _lastCheckTime;
    private bool _beCmpt;

    public static AutoFPS? inst { get; private set; }

    public void TryHighFPS()
    {
        _beCmpt = false;
        Device.Current.TargetFrameRate = MaxFPS;
    }

    public void Turn2Cmpt()
    {
        TimeManager.Remove(OnAutoHigh, removeAll: true);
        Device.Current.TargetFrameRate = CMPT_FPS;
        _beCmpt = true;
        _failCnt = 0;
    }

    public void OnAutoHigh()
    {
        TimeManager.Remove(OnAutoHigh, removeAll: true);
        TryHighFPS();
    }

    protected override void OnCreate() => inst = this;

    protected override void OnLateFrame()
    {
        if (_beCmpt)
        {
            return;
        }

        if (Device.Current.TargetFrameRate < MaxFPS - 1)
        {
            _failCnt++;
        }

        // A check falls due every 15 seconds, or as soon as enough failures are counted.
        float now = Clock.RealTime;
        if (_failCnt < CHECK_CNT && now - _lastCheckTime < CHECK_IVT)
        {
            return;
        }

        _lastCheckTime = now;
        if (_failCnt >= CHECK_CNT)
        {
            Turn2Cmpt();
            TimeManager.Add(ReducedSeconds, OnAutoHigh);
        }
    }
}
