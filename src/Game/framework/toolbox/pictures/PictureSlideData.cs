namespace GlintDash.Framework;

/// <summary>The slides that a server offers.</summary>
public sealed class PictureSlideData
{
    public PictureSlideInfo[] data = [];
}

/// <summary>One slide: its picture, and its priority, of which the highest comes first.</summary>
public sealed class PictureSlideInfo
{
    public string file = "";
    public int sort;
}
