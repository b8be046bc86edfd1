namespace GlintDash.Framework;

/// <summary>Holds the roots of the data tree. They exist whether or not a scene has the component.</summary>
public sealed class DataSharedCenter : Component
{
    private static DataSharedCenter? _inst;

    public static DataSharedCenter? inst => _inst;

    public static List<PlayData> rootData { get; } = [];

    public static bool AddData(PlayData root)
    {
        bool isNew = rootData.AddSole(root);
        if (!isNew)
        {
            Log.Info("重复添加数据");
        }

        return isNew;
    }

    protected override void OnCreate() => Persistent.Claim(ref _inst, this);

    protected override void OnDestroy()
    {
        if (_inst == this)
        {
            _inst = null;
        }
    }
}
