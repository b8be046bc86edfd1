using GlintDash.Content.Creature;

namespace GlintDash.Content.Runner;

/// <summary>The field of a race: the player and three rivals.</summary>
internal static class Runners
{
    /// <summary>A runner's plain pace, in units a second.</summary>
    public const float Pace = 10;

    /// <summary>How far from the middle of the road the player can go.</summary>
    public const float Lane = Road.HalfWidth - 0.9f;

    /// <summary>
    /// How far from the middle of the road a rival's body is shown as it makes room for the others: any further out,
    /// and one level with the player is cut by the frame's side edge.
    /// </summary>
    private const float ShownReach = 2.6f;

    /// <summary>A drag across half the window crosses the road.</summary>
    private const float SteeringReach = 4 * Lane;

    /// <summary>Everyone grows to full size with the first animal part.</summary>
    private const float StartingSize = 1.3f;

    // A little slower than the player, so that good doors win, and strung out along the road and across it, so
    // that they do not run inside each other.
    private static readonly Rival[] Rivals =
    [
        new(Start: new(-2.6f, 0, -0.3f), Pace: 0.945f, Wit: 0.8f, Lane: 2.9f),
        new(Start: new(1.9f, 0, 6), Pace: 0.93f, Wit: 0.85f, Lane: 1.9f),
        new(Start: new(-0.9f, 0, 10.5f), Pace: 0.91f, Wit: 0.8f, Lane: 0.9f),
    ];

    public static Template Field { get; } = new("Runners", field =>
    {
        field.Layer = RaceLayers.Runners;
        AddPlayer(field);
        for (int index = 0; index < Rivals.Length; index++)
        {
            AddRival(field, index);
        }
    });

    private static void AddPlayer(SceneObject field)
    {
        SceneObject player = field.Child("Player");
        player.Add<HHandleCompass>();
        Equip(player, QorTags.PLAYER, Pace, Lane, SteeringReach);
        CreatureTemplates.Player.Spawn(player.Transform);
        PlayerMarker.AddTo(player);
        player.Add(new Elbowroom { _holds = true });

        SceneObject collector = player.Child("CoinCollector");
        (collector.Tag, collector.Layer) = (nameof(QorTags.PLAYER), RaceLayers.CoinCollector);
        collector.Add<ItemSucker>();
        collector.Add(new CapsuleCollider
        {
            Center = Vector3.Up * 0.8f,
            Radius = 0.45f,
            Height = 1.9f,
            IsSwept = true,
            Layers = RaceLayers.Only(RaceLayers.Coins),
        });
    }

    private static void AddRival(SceneObject field, int index)
    {
        Rival rival = Rivals[index];
        SceneObject runner = field.Child($"Rival{index + 1}", rival.Start);
        runner.Add(new AIRandomHMove { _goodProbability = rival.Wit });
        Equip(runner, QorTags.AI, Pace * rival.Pace, rival.Lane, steeringReach: 4.5f);
        CreatureTemplates.Rival(index).Spawn(runner.Transform);

        // The collider is on the runner itself; all below it is only seen, and may make room for the others.
        runner.Add(new Elbowroom { _shown = runner.Transform.Children.ToArray(), _reach = ShownReach });
        runner.Add<LensClearance>();
    }

    private static void Equip(SceneObject runner, QorTags tag, float pace, float lane, float steeringReach)
    {
        Vector3 start = runner.Transform.LocalPosition;
        runner.Transform.LocalScale = new Vector3(StartingSize);
        runner.Add(new Voyager { IsEnabled = false });
        runner.Add(new PathVoyager
        {
            _distanceFromBegin = StartLine.RunUp + start.Z,
            offLocalPos = start.X,
            _forwardSpeedCft = 1,
            _horizontalSpeed = steeringReach,
            _moveThreshold = lane,
            _camfollow = 1.3f,
            _turnSmoothTime = 0.2f,
            isSailing = true,
            isTurning = true,
            isUseSmooth = true,
            smoothTime = 0.05f,
        });

        // Thin, so that a runner meets one door of a pair and one panel of a wall.
        runner.Add(new CapsuleCollider { Center = Vector3.Up * 0.8f, Radius = 0.08f, Height = 1.6f, IsSwept = true });
        runner.Add(new Frankenstein
        {
            qorTag = tag,
            _baseSpeed = pace,
            _tempo = pace / Pace,
            _buffIdle = Gait.Waiting.Buff(),
        });
        RunnerEffects.AddTo(runner);
    }

    /// <summary>The pace is a share of the player's; the wit is the chance of wanting the good door.</summary>
    private sealed record Rival(Vector3 Start, float Pace, float Wit, float Lane);
}
