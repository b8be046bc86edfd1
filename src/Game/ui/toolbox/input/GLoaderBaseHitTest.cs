namespace GlintDash.UI;

/// <summary>Tells whether a point of the root lies on a picture's pixels, not merely in its box.</summary>
public static class GLoaderBaseHitTest
{
    private const float Blank = 1e-10f;

    public static bool HitTest(Picture loader, Vector2 posGlobal) =>
        loader.Visible && loader.PixelAt(loader.RootToLocal(posGlobal))?.Vector.LengthSquared() >= Blank;
}
