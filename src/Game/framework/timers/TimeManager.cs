namespace GlintDash.Framework;

/// <summary>
/// Timers on game time, and the time of day by the remote clock. Timers outlive scenes: an owner that goes away
/// removes its own.
/// </summary>
public static class TimeManager
{
    public const string REMOTE_NTP_SERVER_INDEX = PrefsDef.REMOTE_NTP_SVRIDX;

    private const float NextFrameDelay = 0.001f;

    private static readonly Dictionary<uint, TimerStruct> _dicTimer = [];
    private static readonly List<TimerStruct> _due = [];
    private static uint _timeId;
    private static float _playingTime;

    public static bool useLocalTime
    {
        get => Remote.useLocalTime;
        set => Remote.useLocalTime = value;
    }

    public static int ntpSvrIdx
    {
        get => Remote.ntpSvrIdx;
        set => Remote.ntpSvrIdx = value;
    }

    internal static RemoteClock Remote { get; } = new(TimeTool.NTP_SERVERS, NtpClient.StandardPort);

    internal static int TimerCount => _dicTimer.Count;

    /// <summary>Starts a timer and returns its id. A repeat count of zero or less fires for ever.</summary>
    public static uint Add(float interval, Action? callBack, int repeatCount, object? target = null)
    {
        _timeId++;
        _dicTimer.Add(_timeId, new TimerStruct(_timeId, interval, callBack, repeatCount, target));
        return _timeId;
    }

    public static uint Add(float delaySecond, Action? callBack, bool isLoop = false, object? target = null) =>
        Add(delaySecond, callBack, isLoop ? 0 : 1, target);

    public static uint CallLater(Action callBack, object? target = null) => Add(NextFrameDelay, callBack, 1, target);

    public static void Remove(uint timerId)
    {
        if (_dicTimer.Remove(timerId, out TimerStruct? timer))
        {
            timer.callBack = null;
        }
    }

    /// <summary>Removes the last timer with this callback, or all of them. Returns how many there were.</summary>
    public static int Remove(Action callBack, bool removeAll = true)
    {
        List<TimerStruct> matches = [.. _dicTimer.Values.Where(timer => timer.callBack == callBack).Reverse()];
        foreach (TimerStruct timer in matches.Take(removeAll ? matches.Count : 1))
        {
            Remove(timer.timerId);
        }

        return matches.Count;
    }

    /// <summary>Removes every timer of one owner.</summary>
    public static void Remove(object? target)
    {
        foreach (TimerStruct timer in _dicTimer.Values)
        {
            if (target != null && ReferenceEquals(timer.target, target))
            {
                Remove(timer.timerId);
            }
        }
    }

    /// <summary>Removes every timer. Those already due in this frame still fire.</summary>
    public static void ClearInvoke() => _dicTimer.Clear();

    public static float GetPlayingTime() => _playingTime;

    public static void Update(float deltaTime)
    {
        Remote.Update(deltaTime);
        UpdateTimer(deltaTime);
    }

    /// <summary>Starts keeping the remote clock in step. The game does not: it runs on the device's clock.</summary>
    public static void Init() => Remote.Start();

    public static void InitRemoteUtcTimeAsync(bool bForceInit) => Remote.Sync(bForceInit);

    public static bool IsRemoteTimeInit() => Remote.useLocalTime || Remote.IsKnown;

    /// <summary>Unix seconds, or 0 while the remote clock is in use and has no answer yet.</summary>
    public static uint GetRemoteUtcTimeStamp() => Remote.useLocalTime ? TimeTool.GetUtcSecond() : Remote.UtcSecond;

    public static uint GetAnyUtcTime() =>
        GetRemoteUtcTimeStamp() is > 0 and var stamp ? stamp : TimeTool.GetUtcSecond();

    public static DateTime GetRemoteUtcTime() =>
        GetRemoteUtcTimeStamp() is > 0 and var stamp ? TimeTool.GetDatetimeFromUtcsecond(stamp) : DateTime.MinValue;

    private static void UpdateTimer(float deltaTime)
    {
        if (deltaTime == 0)
        {
            return;
        }

        _playingTime += deltaTime;
        foreach (TimerStruct timer in _dicTimer.Values)
        {
            if (timer.Advance(deltaTime))
            {
                _due.Add(timer);
            }
        }

        foreach (TimerStruct timer in _due)
        {
            Fire(timer);
        }

        foreach (TimerStruct timer in _due)
        {
            if (timer.IsSpent)
            {
                Remove(timer.timerId);
            }
        }

        _due.Clear();
    }

    private static void Fire(TimerStruct timer)
    {
        try
        {
            timer.callBack?.Invoke();
        }
        catch (Exception failure)
        {
            Remove(timer.timerId);
            Log.Exception(failure);
        }
    }
}
