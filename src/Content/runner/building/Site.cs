namespace GlintDash.Content.Runner;

/// <summary>A course under construction: each stretch is laid where the last one ended.</summary>
internal sealed class Site
{
    private readonly SceneObject _root;
    private readonly List<Stretch> _stretches = [];
    private Vector3 _position = new(0, 0, -StartLine.RunUp);
    private int _timesOnThisSide = 1;

    public Site(SceneObject root, Sky sky, int seed)
    {
        _root = root;
        Sky = sky;
        Dice = new Dice(seed);
        Route = root.Add<PathRoute>();
        GoodSide = Dice.Odds(0.5f) ? -1 : 1;
    }

    public Sky Sky { get; }

    /// <summary>The course's own, so that it is the same every time.</summary>
    public Dice Dice { get; }

    public PathRoute Route { get; }

    public IReadOnlyList<Stretch> Stretches => _stretches;

    public List<Watchdog> DoorPairs { get; } = [];

    /// <summary>Degrees to the right of Z.</summary>
    public float Heading { get; private set; }

    /// <summary>Where the good door of the next pair will stand: -1 on the left, 1 on the right.</summary>
    public int GoodSide { get; private set; }

    /// <param name="route">The way through it in the world, if that is not down the middle.</param>
    public Stretch Lay(
        string name, float length, Sway sway = default, Func<Stretch, IEnumerable<Vector3>>? route = null)
    {
        var stretch = new Stretch(_root.Child(name, _position, Vector3.Up * Heading), length, sway);
        _stretches.Add(stretch);
        Route.AppendPos(route?.Invoke(stretch) ?? stretch.CenterLine());
        _position = stretch.InWorld(length);
        Heading += sway.Bend;
        return stretch;
    }

    /// <summary>Lays a stretch of ordinary road.</summary>
    public Stretch LayRoad(string name, float length, Sway sway = default)
    {
        Stretch stretch = Lay(name, length, sway);
        stretch.Pave(Road.Plain(length, Sky.Kerb), Paving.Material);
        Road.Support(stretch);
        return stretch;
    }

    /// <summary>The next stretch begins straight above the end of the last.</summary>
    public void Rise(float height) => _position.Y += height;

    /// <summary>The good door changes sides more often than not, and never stands on one three times running.</summary>
    public void ChooseNextGoodSide()
    {
        bool stays = _timesOnThisSide == 1 && Dice.Odds(0.35f);
        (GoodSide, _timesOnThisSide) = stays ? (GoodSide, 2) : (-GoodSide, 1);
    }
}
