namespace GlintDash.Runner;

/// <summary>A course as a list of road segments and the doors before them.</summary>
public sealed class LevelCreationData
{
    public List<RoadPartPairs> arrPartInRoad = [];

    public void Clear() => arrPartInRoad.Clear();
}

/// <summary>One segment of a course, and what its doors offer.</summary>
public sealed class RoadPartPairs
{
    public MergePartName partName;
    public MergePartName otherPartName;
    public int roadIndex;
    public bool leftDoor;
    public bool hasDoor;
}
