namespace GlintDash.Runner;

public enum ROAD_TYPE
{
    NONE,
    RUN,
    POOL,
    CLIF,
    END,
    MUD,
    WALL,
    BLOCK,
    SNOW,
    HANG,
    STEP,
    FLY,
    CACTUS,
    MAX,
}

/// <summary>A road segment from which courses can be pieced together.</summary>
public sealed class RoadData
{
    public Template? template;
    public ROAD_TYPE type;
    public Vector3 size;

    /// <summary>The coin lines that fit it.</summary>
    public Template[] arrMoneyPath = [];
}
