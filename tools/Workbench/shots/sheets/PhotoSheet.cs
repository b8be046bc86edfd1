/*
 * Photographs the toy island once and uses that picture as the source for everything else. Grades
 * runs it through each look-up material and checks the result against the same grading done on the
 * processor; Tools runs it through the watermarks, the border, the crop and the resampling. Both
 * yield captioned bitmaps, which are laid out in a grid after the untouched one.
 */
using GlintDash.Content.Toolbox;

namespace GlintDash.Workbench;

/// <summary>Every colour grade, both watermarks and the other picture tools, beside the plain picture.</summary>
internal sealed class PhotoSheet : Sheet
{
    private const int Side = 400;

    public override void Shoot(Studio studio)
    {
        studio.Resize(Side, Side);
        ToyIsland.Build(studio);
        studio.Game.Run(1.3f);
        var photo = new PixelTexture(studio.Capture());
        (string, Bitmap) plain = ("unfiltered", photo.Bitmap);

        // Comes before Grades, which takes its materials from the same class.
        LUtFilter.AsyncInitResource(_ => { });
        studio.Save("photo_grades", Pictures.Grid([plain, .. Grades(photo)], columns: 4));
        studio.Save("photo_tools", Pictures.Grid([plain, .. Tools(photo)], columns: 3));
    }

    private static IEnumerable<(string, Bitmap)> Grades(PixelTexture photo)
    {
        for (LUT_TYPE type = LUT_TYPE.NONE; type < LUT_TYPE.MAX; type++)
        {
            Material material = LUtFilter.PopMat(type);
            Bitmap graded = PhotoUtil.Blit2Tex(photo, material, photo.Size, PixelRect.Of(photo)).Bitmap;
            // A grade without a table has nothing to compare with and is just shown.
            if (material.Textures["_LUtTex"] is { } table)
            {
                CompareWithProcessor(photo.Bitmap, graded, table, type);
            }

            // Goes back only once its table has been read, as the material may be handed out
            // again.
            LUtFilter.PushMat(material);
            yield return (LUtFilter.FetchFilterName(type), graded);
        }
    }

    /// <summary>
    /// Recomputes each pixel on the processor and throws if the worst one is too far off, which
    /// stops the sheet. The distance spans all four channels: 0.009 off in each gives 0.018, which
    /// passes.
    /// </summary>
    private static void CompareWithProcessor(Bitmap plain, Bitmap graded, Texture table, LUT_TYPE type)
    {
        const float Tolerance = 0.02f;
        float worst = plain.Pixels.Zip(graded.Pixels, (before, after) => Vector4.Distance(
            LUtFilter.LUtColorMix(Color.FromPacked(before), table, 1).Vector, Color.FromPacked(after).Vector)).Max();
        if (worst > Tolerance)
        {
            throw new InvalidOperationException($"Shader and processor differ by {worst} on {type}.");
        }
    }

    private static IEnumerable<(string, Bitmap)> Tools(PixelTexture photo)
    {
        yield return ("watermark, shader", PhotoUtil.CloneTex(
            PhotoUtil.GenWatermarkPicture(photo, PixelRect.Of(photo))).Bitmap);
        yield return Edited("watermark, mixed", tex => PhotoUtil.GenWatermarkPicture(tex, PhotoMaterials.Watermark()));
        yield return Edited("border", tex => PhotoUtil.DrawBorder(tex, 12));
        yield return ("tablet crop", PelkinAssetBroker.GenIllumate4Pad(photo).Bitmap);
        yield return Edited("resampled", tex => TextureScale.Bilinear(tex, Side / 2, Side));

        (string, Bitmap) Edited(string caption, Action<PixelTexture> edit)
        {
            // The edits change the texture they are given, so each gets its own copy and the
            // shared photo stays plain.
            PixelTexture copy = PhotoUtil.CloneTex(photo);
            edit(copy);
            return (caption, copy.Bitmap);
        }
    }
}
