/*
 * Polls the gene machine's record every frame for the tank's level, while the part icon changes
 * only at start and on the upgrade message from MachineGene2Box.
 */
namespace GlintDash.Factory;

/// <summary>Shows the gene machine's stock and the next body part, and unlocks that part at each upgrade.</summary>
public sealed class GeneTank : Component
{
    /// <summary>
    /// The divisor for the level: a stock of 50 units gives 0.25, and one above 200 gives more than
    /// 1.
    /// </summary>
    private const float FullUnits = 200;

    internal TankConfig? _tankConfig;
    internal Animator? _animator;
    internal SceneObject _iconBoard = null!;
    internal SpriteRenderer _icon = null!;
    internal TweenParameter _solutionParam = new();

    private readonly TankLevel _level = new();
    private GeneTankItem? _lockPart;
    private MachineRecord? _record;

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_TANK_UPSTAGE, OnUpStage);

    protected override void OnStart() => FindLockPart();

    protected override void OnFrame()
    {
        _record ??= MachineRecords.Of(RecordKey.Machine_GeneToBox);
        _level.Show(_record.stuffCount / FullUnits, _animator, _solutionParam);
    }

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_TANK_UPSTAGE, OnUpStage);

    private void FindLockPart()
    {
        _lockPart = _tankConfig?.NextLocked();
        _icon.Texture = _lockPart?.partIcon;
        // Without a config or a part left to unlock, both icon and board are hidden.
        _icon.IsEnabled = _iconBoard.IsActive = _lockPart is not null;
    }

    private void OnUpStage(object? payload)
    {
        // Must precede the search, which looks for a part still locked.
        _lockPart?.Unlock();
        FindLockPart();
    }
}
