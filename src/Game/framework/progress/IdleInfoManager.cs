using GlintDash.Factory;

namespace GlintDash.Framework;

/// <summary>
/// The player's lasting progress, for both modes: the player record, the knapsack, the body parts and any other record
/// by id. Each operation saves what it changes; the store is flushed every few seconds and on leaving the game.
/// </summary>
public sealed class IdleInfoManager : BasicManager<IdleInfoManager>
{
    /// <summary>What <see cref="TryCostCoins"/> returns when the purse is empty.</summary>
    public const int NothingPaid = -1;

    private const float dataSaveTimer = 3;
    private const int StepsPerPrice = 50;
    private const int CoinsPerReward = 5;
    private const string TreeRootName = "oldData";

    private static readonly HashSet<Action> StoredChecks = [];

    private static readonly object Refused = false;
    private static readonly Dictionary<StuffType, object> Payloads =
        Enum.GetValues<StuffType>().ToDictionary(type => type, type => (object)type);

    private GameInfo _gameInfo = null!;
    private Dictionary<string, int> _dicKnapsack = null!;
    private RecordTree? _playData;
    private float dataSaveTime;
    private bool _isPurseUnflushed;

    /// <summary>The live player record. A change made through it is stored by the record's next save.</summary>
    public GameInfo gameInfo => _gameInfo;

    public PlayData playData => Tree;

    public int idleLevel => _gameInfo.idleStage + 1;

    public int parkourCount => _gameInfo.parkourCount;

    public int parkourRank => _gameInfo.parkourRank;

    public bool justUnlock => _gameInfo.justUnlock;

    public int collectCount => _gameInfo.rewardCount;

    public int morvidLevel => _gameInfo.morvidLevel;

    public int partStartLevel => PresentPart.startLevel;

    /// <summary>Seconds since the player last left the game; 0 if the clock has been set back since.</summary>
    public uint offlineTime => (uint)Math.Max(0, (long)TimeManager.GetAnyUtcTime() - _gameInfo.offlineTimestamp);

    /// <summary>A player record that names no part goes on with the last one unlocked.</summary>
    private PartInfo PresentPart => _gameInfo.presentPart ??=
        Enum.GetValues<MergePartName>().Select(GetPartInfo).ToList().FindLast(part => part.isUnlock) ?? new PartInfo();

    private RecordTree Tree
    {
        get
        {
            if (_playData == null)
            {
                _playData = new RecordTree(TreeRootName, GameData.Texts);
                DataSharedCenter.AddData(_playData);
            }

            return _playData;
        }
    }

    /// <summary>
    /// Pays one step toward a price, or as much of it as the purse holds. Returns the coins taken, or
    /// <see cref="NothingPaid"/>.
    /// </summary>
    public static int TryCostCoins(int curCount, int maxCount)
    {
        int pay = Math.Clamp(maxCount - curCount, 0, Math.Max(1, maxCount / StepsPerPrice));
        if (Inst.SetKnapsack(StuffType.Money, -pay))
        {
            return pay;
        }

        if (!Inst.SetKnapsack(StuffType.Money, -1))
        {
            return NothingPaid;
        }

        int rest = Inst.GetKnapsack(StuffType.Money);
        Inst.SetKnapsack(StuffType.Money, -rest);
        return rest + 1;
    }

    /// <summary>
    /// The coins that a saved share of a price stands for. Rounded to the nearest coin: a share taken of whole coins
    /// gives back the same coins, so a pad rebuilt at every load keeps what was paid.
    /// </summary>
    public static int PaidOfShare(int price, float share) => (int)Math.Round(price * (double)Scalar.Clamp01(share));

    /// <summary>
    /// Has the owner of some records go over them as soon as the progress loads: to report and set aside at once one
    /// that no longer fits its type, or to bring a copy of its own tables up to date. A check given twice runs once.
    /// </summary>
    public static void CheckOnLoad(Action check) => StoredChecks.Add(check);

    public void SetIdleLevel() => Change(ref _gameInfo.idleStage, _gameInfo.idleStage + 1);

    public void SetParkourCount(int addCount) => Change(ref _gameInfo.parkourCount, parkourCount + addCount);

    public void SetParkourRank(int rank) => Change(ref _gameInfo.parkourRank, rank);

    public void ResetParkourCount()
    {
        _gameInfo.parkourCount = 0;
        SetParkourRank(0);
    }

    public void SetAddCollect(int addCount) => SetCollect(collectCount + addCount);

    public void SetCollect(int count) => Change(ref _gameInfo.rewardCount, count);

    public void SetParkourToCollect() => SetAddCollect(parkourCount / CoinsPerReward);

    public void SetPlayRunCount(int count) => Change(ref _gameInfo.playRunGameCount, count);

    public void SetJustUnlock(bool isJust) => Change(ref _gameInfo.justUnlock, isJust);

    public void SetRewardOwed(bool isOwed) => Change(ref _gameInfo.rewardOwed, isOwed);

    public void SetUsedOffline(bool isUsed) => Change(ref _gameInfo.usedOffline, isUsed);

    public void ResetOfflineTime() => Change(ref _gameInfo.offlineTimestamp, TimeManager.GetAnyUtcTime());

    public MergePartName GetPresentPart() => PresentPart.partName;

    /// <summary>Moves on to the present part's next level, or from its last back to its first.</summary>
    public void SetNextMorvidLevel() => Change(
        ref _gameInfo.morvidLevel, morvidLevel < PresentPart.finalLevel ? morvidLevel + 1 : PresentPart.startLevel);

    public PartInfo GetPartInfo(MergePartName part) =>
        ReadData(NameOf(part), static name => new PartInfo { partName = Enum.Parse<MergePartName>(name) });

    public bool PartIsUnlock(MergePartName part) => GetPartInfo(part).isUnlock;

    public void SetPartInfo(PartInfo? info)
    {
        if (info != null)
        {
            ModifiedData(NameOf(info.partName), info);
        }
    }

    /// <summary>Stores the levels that come with a part on its record, and on the present part's.</summary>
    public void SetPartLevels(MergePartName part, int startLevel, int finalLevel)
    {
        PartInfo info = GetPartInfo(part);
        if ((info.startLevel, info.finalLevel) != (startLevel, finalLevel))
        {
            (info.startLevel, info.finalLevel) = (startLevel, finalLevel);
            SetPartInfo(info);
        }

        if (_gameInfo.presentPart is { } present && present.partName == part
            && (present.startLevel, present.finalLevel) != (startLevel, finalLevel))
        {
            Change(ref _gameInfo.presentPart, info);
        }
    }

    /// <summary>Unlocks a part that the player starts with, without any ceremony.</summary>
    public void FirstInitParkInfo(MergePartName part)
    {
        PartInfo info = GetPartInfo(part);
        info.isUnlock = true;
        SetPartInfo(info);
        Change(ref _gameInfo.presentPart, info);
    }

    /// <summary>Unlocks a part won in the factory and shows it off.</summary>
    public void UnlockParkInfo(MergePartName part, int startLevel, int finalLevel)
    {
        PartInfo info = GetPartInfo(part);
        info.startLevel = startLevel;
        info.finalLevel = finalLevel;
        _gameInfo.morvidLevel = startLevel;
        _gameInfo.justUnlock = true;
        FirstInitParkInfo(part);

        Message.Send(MsgType.GAME_IDLE_UNLOCKPART, part);
        WindowManager.Open(WindowId.SETTLE);
        GameManager.Inst.CollectUnlockPart(idleLevel, NameOf(part));
    }

    public int GetKnapsack(int type) => GetKnapsack((StuffType)type);

    public int GetKnapsack(StuffType type)
    {
        if (_dicKnapsack.TryAdd(NameOf(type), 0))
        {
            ModifiedData(RecordKey.Knapsack, _dicKnapsack);
        }

        return _dicKnapsack[NameOf(type)];
    }

    /// <summary>Adds to a count, or spends from it when negative. A spend beyond the count is refused whole.</summary>
    public bool SetKnapsack(StuffType type, int count)
    {
        long total = (long)GetKnapsack(type) + count;
        if (total < 0)
        {
            Message.Send(MsgType.GAME_IDLE_STUFF_COST, Refused);
            return false;
        }

        bool movesMoney = type == StuffType.Money && count != 0;
        _isPurseUnflushed |= movesMoney;
        _dicKnapsack[NameOf(type)] = int.CreateSaturating(total);
        ModifiedData(RecordKey.Knapsack, _dicKnapsack);
        Message.Send(MsgType.GAME_IDLE_PLAYER_PICK);
        Message.Send(MsgType.GAME_IDLE_STUFF_COST, Payloads[type]);
        if (movesMoney)
        {
            OnMoneyMoved(count);
        }

        return true;
    }

    /// <summary>The live record under an id. The first read of an id stores a new one.</summary>
    [return: NotNullIfNotNull(nameof(id))]
    public T? GetRecord<T>(string? id) where T : class, new() => id == null ? null : ReadData(id, static _ => new T());

    public void SetRecord<T>(string id, T? info) where T : class
    {
        if (info != null)
        {
            ModifiedData(id, info);
        }
    }

    [return: NotNullIfNotNull(nameof(id))]
    public MachineRecord? GetMachineRecord(string? id) =>
        id == null ? null : ReadData(id, static key => new MachineRecord(key));

    /// <summary>Saves a record under its own id. One without an id is refused, as it would be saved under "".</summary>
    public void SetMachineRecord(MachineRecord? info)
    {
        if (info == null)
        {
            return;
        }

        if (string.IsNullOrEmpty(info.recordId))
        {
            Log.Warning("@IdleInfoManager a machine record without an id is not saved");
            return;
        }

        SetRecord(info.recordId, info);
    }

    public void SetMachineRecordOutput(string id, int addCount)
    {
        MachineRecord record = GetMachineRecord(id);
        record.outputCount += addCount;
        SetRecord(id, record);
    }

    /// <summary>Flushes the whole record store to the preferences.</summary>
    public void ModifiedRegistry()
    {
        _isPurseUnflushed = false;
        GameData.PrefsSave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Message.AddListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);
        DataFolder.Current.Passing += FlushPurse;
        IsEnabled = IsInstance;
    }

    protected override void Init()
    {
        _gameInfo = ReadData(RecordKey.GameInfo, static _ => new GameInfo());
        _dicKnapsack = ReadData(RecordKey.Knapsack, static _ => new Dictionary<string, int>());
        ProgressRepair.Mend(_gameInfo);
        ProgressRepair.Mend(_dicKnapsack);
        foreach (Action check in StoredChecks)
        {
            check();
        }

        // The guide finds the tree among the shared roots, also in a visit that has saved nothing yet.
        _ = Tree;
    }

    protected override void OnFrame()
    {
        if (dataSaveTime < dataSaveTimer)
        {
            dataSaveTime += Clock.Delta;
            return;
        }

        dataSaveTime = 0;
        ModifiedRegistry();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && IsInstance)
        {
            ResetOfflineTime();
            ModifiedRegistry();
        }
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);
        DataFolder.Current.Passing -= FlushPurse;
    }

    private static string NameOf<TEnum>(TEnum value) where TEnum : struct, Enum =>
        Enum.GetName(value) ?? value.ToString();

    private static void OnMoneyMoved(int count)
    {
        if (PlayerBehaviour.inst.IsAlive())
        {
            PlayerBehaviour.inst.NotesBehaviour(moneyTotal: Math.Max(count, 0), moneySpend: Math.Max(-count, 0));
        }

        SoundCache.Play(count > 0 ? SoundCache.coinMove : SoundCache.pay);
        VibrateUtil.Play();
    }

    /// <summary>
    /// Money moves between the purse and things kept in the save file, such as a pile or a pad. Both sides must reach
    /// the disk in the same pass, or a crash between them would lose the money.
    /// </summary>
    private void FlushPurse()
    {
        if (_isPurseUnflushed)
        {
            ModifiedRegistry();
        }
    }

    private void OnReadArchive(object? payload)
    {
        dataSaveTime = 0;
        GameData.Init();
        Init();
    }

    private void Change<TValue>(ref TValue gameInfoField, TValue value)
    {
        gameInfoField = value;
        ModifiedData(RecordKey.GameInfo, _gameInfo);
    }

    /// <summary>
    /// The live record under a key. The first read of a key stores its default at once; the default is made from the
    /// key only then, so that a read of a record already there, which the guide does every frame, makes nothing.
    /// </summary>
    private T ReadData<T>(string key, Func<string, T> makeDefault) where T : class =>
        GameData.Read<T>(key) ?? ModifiedData(key, makeDefault(key));

    private T ModifiedData<T>(string key, T data) where T : class
    {
        GameData.Save(key, data);
        Tree.Follow(GameData.Texts);
        return data;
    }
}
