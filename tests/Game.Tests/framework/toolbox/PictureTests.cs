/*
 * Checks the picture tools on images small enough to work out by hand. Reds builds a texture from
 * a list of red values, top row first, and RedsOf reads them back in that order, while the
 * rectangles given to the tools count from the bottom left. Most tests change a picture in place
 * and compare its reds; the last one covers colour grading and the reuse of its materials.
 */
using GlintDash.Content.Toolbox;

namespace GlintDash.Tests;

public sealed class PictureTests
{
    [Fact]
    public void CropsBordersAndMarksCountFromTheBottomLeft() => Fresh.Run(_ =>
    {
        PixelTexture picture = Reds(3, 10, 20, 30, 40, 50, 60, 70, 80, 90);
        // The rows are 10 20 30, 40 50 60 and 70 80 90. Half of 3 is 1.5, which gives a 2 by 2
        // crop from the second column, in the two bottom rows.
        Assert.Equal([50, 60, 80, 90], RedsOf(PhotoUtil.GenSubTex(picture, new Rect(0.5f, 0, 0.5f, 0.5f))));
        // Column 2 plus a width of 2 reaches 4, past the width of 3.
        Assert.Throws<ArgumentOutOfRangeException>(() => PhotoUtil.CloneTex(picture, new PixelRect(2, 1, 2, 1)));
        Assert.Equal(new Vector2(164, 144), PelkinAssetBroker.GenIllumate4Pad(Reds(200, new int[200 * 200])).Size);

        // A mark 4 wide does not fit a picture 3 wide and leaves it untouched.
        PhotoUtil.GenWatermarkPicture(picture, Reds(4, 1, 1, 1, 1));
        // Black at 0.2 lands on the bottom left pixel: 70 x 0.8 = 56.
        PhotoUtil.GenWatermarkPicture(picture, new PixelTexture(1, 1, _ => new Color(0, 0, 0, 0.2f)));
        Assert.Equal([10, 20, 30, 40, 50, 60, 56, 80, 90], RedsOf(picture));

        PhotoUtil.DrawBorder(picture, PhotoUtil.CalBorderSize(picture.Width));
        // The border is one pixel wide and adds 51 to the red of each edge pixel, such as 10 to 61
        // and 56 to 107; the centre stays 50.
        Assert.Equal([61, 71, 81, 91, 50, 111, 107, 131, 141], RedsOf(picture));
    });

    [Fact]
    public void APieceTakesThePhotoFromWithinItsBounds() => Fresh.Run(_ =>
    {
        (GlobalDef.illuW, GlobalDef.illuH) = (3, 1);
        var pieces = new PixelTexture(2, 1, at => at.X < 0.5f ? Color.Clear : new Color(0, 0.2f, 0));
        // The offset of 9 is held within the photo, so the right pixel meets the photo's last red:
        // 30 + 51 (the piece's green, 0.2 of 255) = 81. The clear pixel stays 0.
        PhotoUtil.MixPixes(PixelRect.Of(pieces), new Vector2(9, 9), Reds(3, 10, 20, 30), pieces);
        Assert.Equal([0, 81], RedsOf(pieces));
    });

    [Theory]
    [InlineData(true, 2, 4, 1, new[] { 0, 25, 50, 75 })]
    [InlineData(true, 1, 1, 4, new[] { 25, 50, 75, 100 })]
    [InlineData(false, 2, 4, 1, new[] { 0, 0, 100, 100 })]
    public void ResamplesPicturesOnePixelWideOrHigh(bool isSmooth, int across, int width, int height, int[] expected) =>
        Fresh.Run(_ =>
        {
            PixelTexture picture = Reds(across, 0, 100);
            Action<PixelTexture, int, int> resample = isSmooth ? TextureScale.Bilinear : TextureScale.Point;
            resample(picture, width, height);
            Assert.Equal(new Vector2(width, height), picture.Size);
            // Smooth, 2 to 4 wide, samples at 0, 0.25, 0.5 and 0.75. In the tall case sampling
            // starts at the bottom, where 100 is, so the top ends at 25. Without smoothing each
            // source pixel is repeated.
            Assert.Equal(expected, RedsOf(picture));
        });

    [Fact]
    public void GradesByTheTableAndReusesMaterials() => Fresh.Run(_ =>
    {
        var rotating = new PixelTexture(ColorGrades.Tabulate(color => new Vector3(color.Z, color.X, color.Y)));
        // The table turns (0.1, 1, 0.5) into (0.5, 0.1, 1), and halfway between the two lies (0.3,
        // 0.55, 0.75).
        Color graded = LUtFilter.LUtColorMix(new Color(0.1f, 1, 0.5f), rotating, 0.5f);
        Assert.InRange(Vector4.Distance(new Vector4(0.3f, 0.55f, 0.75f, 1), graded.Vector), 0, 0.005f);

        LUtFilter.AsyncInitResource(Assert.True);
        Material material = LUtFilter.PopMat(LUT_TYPE.PALADIN);
        Assert.Equal(1, material.Numbers["_Intensity"]);
        LUtFilter.PushMat(material);
        // Pushed twice, the material must be stored once; otherwise the two Pops below would hand
        // one instance to two users.
        LUtFilter.PushMat(material);
        Assert.Same(material, LUtFilter.PopMat(LUT_TYPE.NONE));
        // A reused material must not keep the intensity of 1 from its last use.
        Assert.Equal(0, material.Numbers["_Intensity"]);
        Assert.NotSame(material, LUtFilter.PopMat(LUT_TYPE.NONE));
    });

    /// <summary>A picture of these reds, top row first.</summary>
    private static PixelTexture Reds(int width, params int[] reds)
    {
        var bitmap = new Bitmap(width, reds.Length / width);
        // Red goes in the lowest byte under full alpha, which is why RedsOf can read it with a
        // cast to byte.
        reds.Select(red => 0xFF000000 | (uint)red).ToArray().CopyTo(bitmap.Pixels, 0);
        return new PixelTexture(bitmap);
    }

    private static int[] RedsOf(PixelTexture picture) => [.. picture.Bitmap.Pixels.Select(pixel => (int)(byte)pixel)];
}
