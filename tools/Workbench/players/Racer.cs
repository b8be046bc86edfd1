namespace GlintDash.Workbench;

internal enum Steering
{
    GoodDoors,
    OtherDoors,
    None,
}

/// <summary>Plays a race as a person would: one finger, dragged sideways toward the door it wants.</summary>
internal sealed class Racer(HeadlessGame game, Steering steering = Steering.GoodDoors)
{
    /// <summary>The share of the screen's width that the finger covers in a frame, at most.</summary>
    private const float FingerSpeed = 0.012f;

    private PathVoyager? _player;
    private Watchdog[] _pairs = [];
    private int _nextPair;

    public PathVoyager Player => _player ?? throw new InvalidOperationException("The race has not been started.");

    public bool HasFinished => !WindowManager.IsOpened(WindowId.MAIN);

    private static Vector2 Screen => Device.Current.ScreenSize;

    /// <summary>Waits for the HUD and touches it.</summary>
    public void Start()
    {
        game.RunUntil(() => WindowManager.IsOpened(WindowId.MAIN) && !WindowManager.IsOpened(WindowId.IDLE_LOADING));
        game.Step(2);
        _player = Scenes.FindAll<Frankenstein>().Single(runner => runner.IsPlayer).Object.Require<PathVoyager>();
        _pairs = [.. FrankensteinManager.inst!.dataLevel!.arrDogs];
        _nextPair = 0;
        game.Press(new Vector2(Screen.X / 2, Screen.Y / 4));
    }

    /// <summary>Moves the finger for the next frame.</summary>
    public void Steer()
    {
        while (_nextPair < _pairs.Length
            && _pairs[_nextPair]._doorLeft!.Transform.ToLocal(Player.Transform.Position).Z > 1)
        {
            _nextPair++;
        }

        if (steering != Steering.None && _nextPair < _pairs.Length)
        {
            float wanted = _pairs[_nextPair].leftGood == (steering == Steering.GoodDoors) ? -2 : 2;
            float drag = Math.Clamp((wanted - Player.offLocalPos) / Player._horizontalSpeed, -FingerSpeed, FingerSpeed);
            Input.Feed.Move(Input.TouchPosition + new Vector2(drag * Screen.X, 0));
        }
    }

    /// <summary>Steers until the condition holds or the race is over.</summary>
    public void RunUntil(Func<bool> condition) => game.RunUntil(() =>
    {
        Steer();
        return HasFinished || condition();
    }, seconds: 120, "the finish line");

    /// <summary>Plays from the first touch to the finish, and gives the rank.</summary>
    public int Race()
    {
        Start();
        RunUntil(() => false);
        game.Lift();
        return IdleInfoManager.Inst.parkourRank;
    }
}
