namespace GlintDash.Factory;

/// <summary>
/// The recipe map's successor to the gene tank: it shows how full the gene stock is, and its pad unlocks the body parts
/// that are still missing. The pad has a stage for each entry of the tank list, so a part's index is its stage.
/// </summary>
public sealed class GeneBox : Component
{
    /// <summary>
    /// What <see cref="GetLockPartInfo"/> gives when no part is missing: beyond the pad's last stage.
    /// </summary>
    public const int AllUnlocked = 12;

    private const float GenesWhenFull = 10;

    internal TankConfig? _tankConfig;
    internal SceneObject _iconBoard = null!;
    internal SpriteRenderer _icon = null!;
    internal EscalateSystem _escalate = null!;
    internal Animator? _animator;
    internal TweenParameter _solutionParam = new();
    internal TextRenderer? _stageText;
    internal StealthUnlimitedStorage _storage = null!;

    private readonly TankLevel _level = new();
    private GeneTankItem? _lockPart;

    /// <summary>Shows the next part to unlock and gives its index; -1 without a tank list.</summary>
    public int GetLockPartInfo()
    {
        if (_tankConfig is null)
        {
            return -1;
        }

        _lockPart = _tankConfig.NextLocked();
        _icon.Texture = _lockPart?.partIcon;
        _icon.IsEnabled = _iconBoard.IsActive = _lockPart is not null;
        return _lockPart is null ? AllUnlocked : _tankConfig.lstGeneItem.IndexOf(_lockPart);
    }

    /// <summary>
    /// Carries on where the gene machine's pad stopped, with the share already paid toward the next part.
    /// </summary>
    public void DataInherit()
    {
        if (!SaveFile.Main.Has(SaveKeyDef.GeneBox_Escalate))
        {
            int next = GetLockPartInfo();
            float paid = next == AllUnlocked ? 1 : MachineRecords.Of(RecordKey.Machine_GeneToBox).schedule;
            SaveFile.Main.Set(
                SaveKeyDef.GeneBox_Escalate,
                new EscalateData { unlock = true, stage = Math.Max(next, 0), schedule = paid });
        }

        Init();
    }

    public void UpdateStageText() => _stageText?.Text = GameText.TIPS_IDLE_1;

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap);

    protected override void OnStart()
    {
        if (MapManager.IsOnRecipeMap)
        {
            Init();
        }
    }

    protected override void OnFrame() => _level.Show(_storage.productCount / GenesWhenFull, _animator, _solutionParam);

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap);

    private void Init()
    {
        // The switch comes first and the start follows it, once the map is shown.
        if (_escalate.data is null)
        {
            _escalate.onCost = () => _escalate.TryPayStep();
            _escalate.onUpgrade = OnUpgrade;
            _escalate.Init(SaveKeyDef.GeneBox_Escalate);
        }

        GetLockPartInfo();
        UpdateStageText();
    }

    private void OnUpgrade()
    {
        _lockPart?.Unlock();
        GetLockPartInfo();
    }

    private void OnUnlockMap(object? payload) => DataInherit();
}
