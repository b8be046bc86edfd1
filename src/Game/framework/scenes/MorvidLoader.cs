/*
 * Times how long the player stands still inside a trigger zone and then switches to the runner.
 * The trigger callbacks keep or clear the player's MoveController, and OnFrame counts only while
 * one is held and not moving. It also counts the orders completed during its lifetime, for the
 * report sent at launch.
 */
namespace GlintDash.Framework;

/// <summary>The factory's launch zone: a player who stands still in it long enough starts the next run.</summary>
public sealed class MorvidLoader : Component
{
    /// <summary>Seconds the player must stand still.</summary>
    internal float _stayTimer = 1;

    internal OrderBrain? _brain;

    private MoveController? _controller;
    private float _stayTime;

    public int completeOrderCount { get; private set; }

    /// <summary>How near the launch is, from 0 to 1, for the zone's ring.</summary>
    public float Progress => IsEnabled ? _stayTime / _stayTimer : 1;

    private bool isStay => _controller != null;

    /// <summary>
    /// The brain must be set before this runs, as one assigned later is not listened to.
    /// </summary>
    protected override void OnCreate() => _brain?.onOrderComplete += OnOrderComplete;

    protected override void OnStart() => SoundTool.inst.PlayBGM(SoundCache.bg, volume: 1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Doctor>() != null)
        {
            _controller = other.Get<MoveController>();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<Doctor>() != null)
        {
            _controller = null;
        }
    }

    protected override void OnFrame()
    {
        // Moving or leaving drops the count to zero rather than pausing it: 0.9 seconds of
        // standing followed by one step starts again from 0.
        _stayTime = isStay && !_controller!.isMoving ? _stayTime + Clock.Delta : 0;
        if (_stayTime > _stayTimer)
        {
            _stayTime = 0;
            LoadGlintDashScene();
        }
    }

    protected override void OnDestroy() => _brain?.onOrderComplete -= OnOrderComplete;

    private void OnOrderComplete() => completeOrderCount++;

    private void LoadGlintDashScene()
    {
        if (MapManager.IsOnRecipeMap)
        {
            AnalysticsUtil.CollectOrderFinish(RunCounter.FinishedRuns, completeOrderCount);
        }

        IdleInfoManager.Inst.ResetParkourCount();
        MorvidManager.Inst.InitScene();
        SoundTool.inst.StopBGM();
        // Keeps Progress at 1 during the load; the cleared stay time alone would show an empty
        // ring.
        IsEnabled = false;
    }
}
