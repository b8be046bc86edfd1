namespace GlintDash.Runner;

/// <summary>The segments on which a body part is the right choice.</summary>
public sealed class RoadDataMatchPart
{
    public MergePartName partName;
    public List<RoadData>? lstRoads;
}

/// <summary>The catalogue of road segments, by the body part that suits them.</summary>
public sealed class RoadDataMatchPartCfg
{
    public List<RoadDataMatchPart> lstDataMatchPart = [];
    public RoadData? dataBegin;
    public RoadData? dataEnd;

    public RoadDataMatchPart? FindPartMatchRoads(MergePartName part) =>
        lstDataMatchPart.Find(row => row.partName == part);

    /// <summary>The index of one of the part's segments; 0 when it has none.</summary>
    public int FindRandomRoadMatchPart(MergePartName part) =>
        Chance.Range(0, FindPartMatchRoads(part)?.lstRoads?.Count ?? 0);
}
