namespace GlintDash.Factory;

/// <summary>A test rig that keeps a belt fed and shows its branches one by one.</summary>
public sealed class TestMachine : Component
{
    public BaseConveyorBelt mainConveyorBelt = null!;
    public PrefabsCreator creator = null!;
    public List<BypassConveyorBelt> lstBypassConveyors = [];
    public bool isCreate;
    public int index;

    public void Create() => isCreate = !isCreate;

    public void UpgradeConveyorBelt() => lstBypassConveyors.ElementAtOrDefault(++index)?.Object.IsActive = true;

    protected override void OnFrame()
    {
        if (isCreate && mainConveyorBelt.canAdd && creator.CreatePrefabs()?.Transform is { } item)
        {
            mainConveyorBelt.AddProp(item);
            item.LocalPosition = Vector3.Zero;
        }
    }
}

/// <summary>A test rig that stands in for a station, passing items through unchanged.</summary>
public sealed class TestMachine2 : Component
{
    public BypassConveyorBelt bypass = null!;
    public CombineConveyorBelt combine = null!;

    protected override void OnFrame() => bypass.HandOver(bypass.LastIndex, combine, 0);
}
