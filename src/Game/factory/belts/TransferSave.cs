using System.Globalization;

namespace GlintDash.Factory;

/// <summary>
/// Keeps the content of every belt and pick point in the record store, and puts it back at the next start.
/// </summary>
public sealed class TransferSave : Component
{
    /// <summary>The pick points; the belts' points are added at the start. A point's index is its key.</summary>
    internal List<Transform> _lstPoint = [];
    internal List<Template> _lstStuffPref = [];
    internal List<SceneObject> _lstConveyorBlet = [];
    internal List<Transform> _lstJuiceZone = [];
    internal List<Transform> _lstBallZone = [];

    private TransferRecord? _record;
    private string[] _keys = [];

    public TransferRecord record =>
        _record ??= IdleInfoManager.Inst.GetRecord<TransferRecord>(RecordKey.Machine_TransferSave);

    public int JuiceCount => _lstJuiceZone.OccupiedCount();

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);

    protected override void OnStart()
    {
        record.dicRecord ??= [];
        _lstPoint = [.. _lstPoint.Concat(_lstConveyorBlet.SelectMany(PointsOf)).Distinct()];
        _keys = [.. _lstPoint.Select((_, index) => index.ToString(CultureInfo.InvariantCulture))];
        Restore();
        Save();
    }

    // Late, so that the record agrees with whatever the machines and the doctor saved in the same frame.
    protected override void OnLateFrame() => Save();

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);

    /// <summary>
    /// Hidden stations count too: a point must have the same number however much of the line is bought.
    /// </summary>
    private static IEnumerable<Transform> PointsOf(SceneObject line) =>
        line.GetAllInChildren<BaseConveyorBelt>(includeInactive: true)
            .OrderBy(belt => belt switch { BypassConveyorBelt => 1, CombineConveyorBelt => 2, _ => 0 })
            .SelectMany(belt => belt.lstPoint);

    private void Restore()
    {
        Dictionary<string, Template> templates = _lstStuffPref.ToDictionary(item => LayItem.KindOf(item).ToString());
        foreach ((Transform point, string key) in _lstPoint.Zip(_keys))
        {
            if (record.dicRecord.GetValueOrDefault(key) is { } kind
                && templates.TryGetValue(kind, out Template? template))
            {
                Transform item = Pool.Of(template).Take(point).Transform;
                item.LocalPosition = Vector3.Zero;
                point.Parent?.Object.Get<BaseConveyorBelt>()?.ForcedToJoin(item, point);
            }
        }
    }

    private void Save()
    {
        TransferRecord saved = record;
        saved.haveCount = 0;
        for (int i = 0; i < _keys.Length; i++)
        {
            if (_lstPoint[i].ChildCount > 0)
            {
                saved.dicRecord[_keys[i]] = Enum.GetName(_lstPoint[i].Child(0).Object.Require<LayItem>().stuffType)!;
                saved.haveCount++;
            }
            else if (saved.dicRecord.ContainsKey(_keys[i]))
            {
                saved.dicRecord[_keys[i]] = "";
            }
        }

        saved.juiceCount = JuiceCount;
        saved.ballCount = _lstBallZone.OccupiedCount();
        IdleInfoManager.Inst.SetRecord(RecordKey.Machine_TransferSave, saved);
    }

    /// <summary>The restored record must not be overwritten with what this scene still shows.</summary>
    private void OnReadArchive(object? payload) => IsEnabled = false;
}
