namespace GlintDash.Engine.UI;

/// <summary>An item's timeline. It runs on real time while the item is on the stage.</summary>
public sealed class Transition
{
    public const int Forever = -1;

    private readonly Track[] _tracks;
    private readonly Track[] _openings;
    private Action? _onComplete;
    private float _elapsed;
    private float _lastTime;
    private int _times;
    private bool _isReversed;

    internal Transition(string name, IEnumerable<Track> tracks)
    {
        Name = name;
        _tracks = [.. tracks.OrderBy(track => track.Start)];
        _openings = [.. _tracks.DistinctBy(track => (track.Target, track.Property)).Where(track => track.Duration > 0)];
        Duration = _tracks.Select(track => track.End).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>How often it plays unless told otherwise.</summary>
    public int Repeat { get; init; } = 1;

    /// <summary>Whether every second pass runs backwards.</summary>
    public bool Yoyo { get; init; }

    /// <summary>True also during its delay and while it is paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Starts it afresh. During a delay it leaves its widgets as they are.</summary>
    public void Play(Action? onComplete = null, float delay = 0, int? times = null) =>
        Begin(onComplete, delay, times ?? Repeat, isReversed: false);

    public void PlayReverse(Action? onComplete = null) => Begin(onComplete, 0, 1, isReversed: true);

    /// <summary>Leaves its widgets where they are, and calls nobody.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _onComplete = null;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || IsPaused)
        {
            return;
        }

        _elapsed += seconds;
        if (_times != Forever && _elapsed >= Duration * _times)
        {
            Finish();
        }
        else if (_elapsed >= 0 && Duration > 0)
        {
            int pass = (int)(_elapsed / Duration);
            Show(pass, _elapsed - pass * Duration);

            // A float that only grew would lose its precision over a long game.
            _elapsed %= _times == Forever ? 2 * Duration : float.MaxValue;
        }
    }

    private void Begin(Action? onComplete, float delay, int times, bool isReversed)
    {
        _onComplete = onComplete;
        _elapsed = -delay;
        _times = times;
        _isReversed = isReversed;
        _lastTime = float.NaN;
        IsPlaying = true;
        IsPaused = false;
        if (delay <= 0)
        {
            Show(0, 0);
        }
    }

    private void Finish()
    {
        Show(_times - 1, Duration);
        Action? onComplete = _onComplete;
        Stop();
        onComplete?.Invoke();
    }

    private void Show(int pass, float timeInPass)
    {
        float time = _isReversed != (Yoyo && pass % 2 == 1) ? Duration - timeInPass : timeInPass;

        // Going forward, tracks that have ended are left alone, so that code may take their widgets over.
        bool isOnward = time >= _lastTime;
        if (!isOnward)
        {
            foreach (Track track in _openings)
            {
                track.Apply(0);
            }
        }

        foreach (Track track in _tracks)
        {
            if (track.Start <= time && (!isOnward || track.End > _lastTime))
            {
                track.Apply(time);
            }
        }

        _lastTime = time;
    }
}
