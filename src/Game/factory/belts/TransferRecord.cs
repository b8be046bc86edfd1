namespace GlintDash.Factory;

/// <summary>What lies on the conveyor map's belts and pick points.</summary>
public sealed class TransferRecord
{
    /// <summary>
    /// From a point's number to the name of its item's <see cref="StuffType"/>, or "" once it is empty.
    /// </summary>
    public Dictionary<string, string> dicRecord = [];
    public int haveCount;
    public int juiceCount;
    public int ballCount;
}
