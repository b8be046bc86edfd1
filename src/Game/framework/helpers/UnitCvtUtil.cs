namespace GlintDash.Framework;

/// <summary>How a picture is scaled into its holder.</summary>
public enum FillType
{
    None,
    Fit,
    MatchHeight,
    MatchWidth,
    Free,
    NoBorder,
}

/// <summary>
/// Conversions between the world, the screen (pixels from the bottom left) and the UI's global space (pixels from the
/// top left), and the sums for fitting one rectangle into another.
/// </summary>
public static class UnitCvtUtil
{
    public const float STANDARD_DPI = 160;

    private const float Negligible = 0.00001f;

    private static float DotsPerPixel => STANDARD_DPI / Device.Current.DotsPerInch;

    public static Vector2 ScreenPos2Native(Vector2 pos) => pos with { Y = Device.Current.ScreenSize.Y - pos.Y };

    public static Vector2 WorldPos2UIGlobal(Vector3 position) =>
        ScreenPos2Native(Camera.Main?.WorldToScreen(position).AsVector2() ?? default);

    public static Vector2 UIGlobal2WorldPos(Vector2 position) =>
        Camera.Main?.ScreenToWorld(new Vector3(ScreenPos2Native(position), 0)).AsVector2() ?? default;

    public static Vector2 UISize2ActualPix(Vector2 size) => size * UIRoot.PixelScale;

    public static int Pix2DP(float pix) => (int)(pix * DotsPerPixel);

    public static Vector2 Size2DP(Vector2 sizeInPix) =>
        Vector2.Truncate((sizeInPix * DotsPerPixel) + new Vector2(0.5f));

    public static float CalFillRatio(Vector2 sizeHolder, Vector2 sizeTgt, FillType fillType) =>
        FillScale(sizeHolder / sizeTgt, fillType).X;

    public static void CalFillParams(
        Vector2 sizeHolder,
        Vector2 sizeTgt,
        FillType fillType,
        Alignment alignType,
        Alignment vlignType,
        out Vector2 sizeRT,
        out Vector2 offset)
    {
        sizeRT = sizeTgt * FillScale(sizeHolder / sizeTgt, fillType);
        offset = (sizeHolder - sizeRT) * new Vector2((int)alignType, (int)vlignType) / 2;
    }

    /// <summary>Makes a point of the widget its pivot and the point its position places, without moving it.</summary>
    public static void SilenceChangePivot(Widget objTgt, Vector2 pvt2)
    {
        Vector2 scaledAway = objTgt.Size * (Vector2.One - objTgt.Scale);
        Vector2 topLeft = objTgt.TopLeft + ((objTgt.Pivot - pvt2) * scaledAway);
        objTgt.Anchor = objTgt.Pivot = pvt2;
        objTgt.TopLeft = topLeft;
    }

    public static void SilenceChangePivot(Widget objTgt, float pivotX, float pivotY) =>
        SilenceChangePivot(objTgt, new Vector2(pivotX, pivotY));

    /// <summary>The distance from a line: positive to the left of its direction, negative to the right.</summary>
    public static float SignDistancePoint2Line(Vector2 origin, Vector2 direction, Vector2 point) =>
        direction.Length() < Negligible ? 0 : Vector2.Cross(direction, point - origin) / direction.Length();

    private static Vector2 FillScale(Vector2 ratio, FillType fillType) => fillType switch
    {
        FillType.None => Vector2.One,
        _ when Vector2.Distance(ratio, Vector2.One) < Negligible => ratio,
        FillType.Fit => new Vector2(MathF.Min(ratio.X, ratio.Y)),
        FillType.MatchHeight => new Vector2(ratio.Y),
        FillType.MatchWidth => new Vector2(ratio.X),
        FillType.NoBorder => new Vector2(MathF.Max(ratio.X, ratio.Y)),
        _ => ratio,
    };
}
