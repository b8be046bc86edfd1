namespace GlintDash.Runner;

/// <summary>How a stretch of road is crossed: the speed, the movement, and the parts that suit it.</summary>
public class ZoomBuff : SpeedBuff
{
    /// <summary>The animation speed without (X) and with (Y) a best-match part.</summary>
    public Vector2 anmSpeedRange;
    public BodyAnmType typeBodyAnm;
    public MergePartName[]? arrBestMatch;
    public Vector3 cameraFix;
}
