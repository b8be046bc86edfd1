using System.Globalization;

namespace GlintDash.Framework;

/// <summary>A list of piece numbers, set on a scene object as text.</summary>
public sealed class AnimaCfg : Component
{
    /// <summary>The numbers, with commas between them.</summary>
    public string strPieceIdxs = "";

    public int[] arrPieceIdx = [];
    public bool runtimed;

    protected override void OnCreate()
    {
        if (strPieceIdxs != "")
        {
            arrPieceIdx = [.. strPieceIdxs.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
        }
    }
}
