namespace GlintDash.Creature;

/// <summary>
/// Copies a hidden lead skeleton onto the bones of the parts, by name, so that they move as one body.
/// </summary>
public sealed class PuppetAvatarNameSyncer : Component
{
    public Avatar avatar = null!;
    public bool useSync;
    internal SceneObject _objLead = null!;

    // In the lead's order, so that a bone is placed before those that hang from it.
    private readonly OrderedDictionary<string, PuppetJointPairs> _dictSyncFatCache = [];
    private readonly List<int> _lstCacheId = [];

    /// <summary>Raised when the parts stand in this frame's pose.</summary>
    public event Action? Synced;

    /// <summary>Makes a part's bones follow. Each part is scanned only once.</summary>
    public void Add2Sync(SceneObject part)
    {
        if (!_lstCacheId.AddSole(part.Id))
        {
            return;
        }

        foreach (Transform bone in ActiveBones(part.Transform))
        {
            _dictSyncFatCache.GetValueOrDefault(bone.Name)?.lstPuppets.AddSole(bone);
        }
    }

    protected override void OnCreate()
    {
        foreach (Transform bone in ActiveBones(_objLead.Transform))
        {
            _dictSyncFatCache.Add(bone.Name, new PuppetJointPairs(bone));
        }
    }

    protected override void OnLateFrame()
    {
        if (!useSync)
        {
            return;
        }

        foreach (PuppetJointPairs pair in _dictSyncFatCache.Values)
        {
            foreach (Transform bone in pair.lstPuppets)
            {
                if (bone.Object.IsActiveInScene)
                {
                    bone.SyncGlobal(pair.tlLead);
                }
            }
        }

        Synced?.Invoke();
    }

    protected override void OnDestroy()
    {
        _dictSyncFatCache.Clear();
        _lstCacheId.Clear();
    }

    private static IEnumerable<Transform> ActiveBones(Transform root) =>
        root.Children.ToArray().Where(child => child.Object.IsActive).SelectMany(ActiveBones).Prepend(root);
}
