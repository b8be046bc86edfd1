/*
 * Renders the player's creature once at 1024 pixels and makes the icon files for three systems
 * from that one picture. Make opens the studio, Photograph returns the creature on a clear
 * background, and Compose lays it over the sky and cuts it to the rounded square. Png then scales
 * the result down to each side needed, and WindowsIcon and MacIcon pack those pictures into their
 * containers. The containers differ in byte order: little-endian for Windows, big-endian for
 * macOS.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using GlintDash.Content;
using GlintDash.Content.Creature;
using SkiaSharp;

namespace GlintDash.Workbench;

/// <summary>
/// Makes the program's icon from the game's own creature: its head, close up, on a rounded square of sky. Writes the
/// PNG for Linux, the .ico for Windows and the .icns for macOS; the last two hold PNG pictures.
/// </summary>
internal static class Icons
{
    /// <summary>
    /// The largest picture asked for is 1024, so the icon is only ever scaled down.
    /// </summary>
    private const int Side = 1024;
    /// <summary>
    /// A share of the side: the corner radius is about 230 pixels.
    /// </summary>
    private const float CornerShare = 0.225f;

    /// <summary>
    /// The directory of the .ico file and its pictures both follow this order. No side may be above
    /// 256, as one byte has to hold it.
    /// </summary>
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The macOS picture types that hold a PNG, with their sides in pixels.</summary>
    private static readonly (string Type, int Side)[] MacPictures =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
            ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512)];

    /// <summary>
    /// Replaces files of the same names in the folder, which is created if need be.
    /// </summary>
    public static void Make(string folder)
    {
        Directory.CreateDirectory(folder);
        Studio.Run(new Platform(), folder, studio =>
        {
            using SKImage icon = Compose(Photograph(studio));
            File.WriteAllBytes(Path.Combine(folder, "GlintDash.png"), Png(icon, 512));
            File.WriteAllBytes(Path.Combine(folder, "GlintDash.ico"), WindowsIcon(icon));
            File.WriteAllBytes(Path.Combine(folder, "GlintDash.icns"), MacIcon(icon));
        });
    }

    /// <summary>The player's creature from a little to its right and below its eyes, with nothing behind it.</summary>
    private static Bitmap Photograph(Studio studio)
    {
        studio.Resize(Side, Side);
        // The settings are added before the creature is spawned, and a second of play then brings
        // it into its pose before it is measured.
        CreatureSettings.AddTo(new SceneObject("Settings"));
        SceneObject body = CreatureTemplates.Player.Spawn();
        studio.Game.Run(1);
        body.Transform.Position = new Vector3(0, 0, -500);
        body.Transform.Rotation = Quaternion.FromAngles(0, 20, 0);

        // Measures the meshes as posed and leaves out disabled renderers, which would stretch the
        // bounds. At least one must be enabled, since Aggregate throws on an empty list.
        Bounds whole = body.GetAllInChildren<SkinnedMeshRenderer>().FindAll(renderer => renderer.IsEnabled)
            .Select(renderer => renderer.Pose().Bounds).Aggregate((a, b) => a.Union(b));
        // The aim is 24 percent of the height below the top: 0.48 down for a creature 2 high.
        var head = new Vector3(whole.Center.X, whole.Max.Y - whole.Size.Y * 0.24f, whole.Center.Z);
        // With the 30 degree view, a distance of 1.1 heights shows about 0.59 of the creature's
        // height, hence the head close up. Being relative, it holds for a creature of another
        // size.
        float reach = whole.Size.Y * 1.1f;
        var rotation = Quaternion.FromAngles(6, 180, 0);
        var camera = new SceneObject("Camera").Add(new Camera
        {
            FieldOfView = 30,
            Near = reach / 4,
            Far = reach * 4,
            Background = Palette.Sky.WithAlpha(0),
        });
        // Steps back from the head against the direction of view, so the head stays in the middle
        // whatever the rotation.
        camera.Transform.SetPose(head - rotation * Vector3.UnitZ * reach, rotation);

        var picture = RenderTexture.Borrow(Side, Side);
        studio.Window.Graphics.Render(camera, picture);
        // The pixels have to be read before the texture is given back, as another borrower may
        // then draw over them.
        Bitmap photo = studio.Window.Graphics.Read(picture);
        picture.GiveBack();
        return photo;
    }

    /// <summary>The rounded square with its light from above, and the creature within it.</summary>
    private static SKImage Compose(Bitmap photo)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);

        var square = new SKRoundRect(new SKRect(0, 0, Side, Side), Side * CornerShare);
        using var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, Side),
                [Skia(Palette.Sky), Skia(Palette.Blue)],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(square, sky);
        // White light, strongest a little above the middle and gone at half a side from there,
        // sets the creature off from the sky.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(Side / 2f, Side * 0.42f), Side * 0.5f,
                [Skia(Palette.White).WithAlpha(150), Skia(Palette.White).WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(square, glow);

        canvas.Save();
        // Keeps the creature inside the rounded corners. Restore lifts the clip again before the
        // rim is drawn.
        canvas.ClipRoundRect(square, antialias: true);
        using SKImage creature = SKImage.FromPixelCopy(
            new SKImageInfo(photo.Width, photo.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            MemoryMarshal.AsBytes(photo.Pixels.AsSpan()));
        canvas.DrawImage(creature, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
        canvas.Restore();

        using var rim = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Side / 64f,
            Color = Skia(Palette.Ink).WithAlpha(40),
        };
        // A stroke lies half on each side of its path. It is 16 pixels wide, so the path is moved
        // in by 8 and the rim ends at the edge of the picture.
        SKRect inside = SKRect.Inflate(new SKRect(0, 0, Side, Side), -Side / 128f, -Side / 128f);
        canvas.DrawRoundRect(new SKRoundRect(inside, Side * CornerShare), rim);
        return surface.Snapshot();
    }

    /// <summary>
    /// Writes a header of 6 bytes, then an entry of 16 bytes for each picture, then the PNGs.
    /// BinaryWriter is little-endian, as the format demands, and the casts fix the width of each
    /// field.
    /// </summary>
    private static byte[] WindowsIcon(SKImage icon)
    {
        byte[][] pictures = [.. WindowsSides.Select(side => Png(icon, side))];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        // The first picture begins right after the directory: 6 + 16 * 7 = 118 for seven pictures.
        // Each length then moves the offset on to the next.
        int offset = 6 + 16 * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(WindowsSides[i] % 256));
            writer.Write((byte)(WindowsSides[i] % 256));
            // No palette, and a reserved byte; after them come one colour plane and 32 bits per
            // pixel.
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        // Must keep the order of the entries, or the offsets would point at the wrong pictures.
        Array.ForEach(pictures, writer.Write);
        return file.ToArray();
    }

    /// <summary>
    /// Big-endian: a header, then each picture as its type, its length with the eight bytes before it, and a PNG.
    /// </summary>
    private static byte[] MacIcon(SKImage icon)
    {
        using var file = new MemoryStream();
        file.Write("icns"u8);
        // Room for the length of the whole file, which is known and filled in only at the end.
        file.Write(new byte[4]);
        foreach ((string type, int side) in MacPictures)
        {
            byte[] png = Png(icon, side);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            // The length counts the type and itself as well: a PNG of 1000 bytes is written as
            // 1008.
            file.Write(BigEndian(png.Length + 8));
            file.Write(png);
        }

        byte[] bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Draws from the full-size icon every time. The mipmaps average the pixels, without which a
    /// step from 1024 to 16 would drop most of them and leave ragged edges.
    /// </summary>
    private static byte[] Png(SKImage icon, int side)
    {
        using var small = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(small))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(
                icon, new SKRect(0, 0, side, side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using SKData png = small.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKColor Skia(Color color)
    {
        // Red is in the lowest byte, then green, then blue: 0x332211 gives red 0x11, green 0x22
        // and blue 0x33. The alpha is dropped and the result is opaque, so callers add their own
        // with WithAlpha.
        uint packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16));
    }
}
