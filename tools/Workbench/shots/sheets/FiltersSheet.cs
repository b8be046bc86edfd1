/*
 * Lays out pairs of widgets in two columns, the plain one on the left and the filtered one on the
 * right, and saves them as one picture. Pair does the placing and hands the right-hand widget to a
 * filter, either a filter's own BlitTarget or one of the methods here that need more setting up.
 * The moving subjects collect in a shared list, which Shoot steps through a few frames before the
 * picture. The root is then emptied and a second picture taken of the video player, the keyboard
 * and flying particles.
 */
using System.ComponentModel;
using System.Diagnostics;
using GlintDash.Content;
using GlintDash.Content.UI;
using GlintDash.UI;
using GlintDash.UI.Utils;

namespace GlintDash.Workbench;

/// <summary>Every filter and the blender, each beside its plain picture; then video, keyboard and a flight.</summary>
internal sealed class FiltersSheet : Sheet
{
    private const float Side = 140;

    /// <summary>
    /// The alpha falls from 1 at 0.35 from the centre to 0 at 0.36, which over 128 pixels makes an
    /// edge about 1.3 pixels wide: smooth, but still sharp.
    /// </summary>
    private static readonly PixelTexture Disc =
        new(128, 128, point => Color.White.WithAlpha((0.36f - (point - new Vector2(0.5f)).Length()) * 100));

    /// <summary>
    /// The sum of X and Y repeats every 0.5, so crossing the texture once makes two whole periods
    /// and the diagonal stripes meet at the seams when it is tiled.
    /// </summary>
    private static readonly PixelTexture Stripes =
        new(64, 64, point => Color.Hex(0xFF4F9A).WithAlpha((point.X + point.Y) % 0.5f < 0.25f ? 1 : 0))
        {
            Repeats = true,
        };

    /// <summary>
    /// Filled by MovingCoin with the plain coins as well as the filtered ones: two filters with two
    /// subjects each make four, all moved in step by Shoot.
    /// </summary>
    private readonly List<Widget> _movers = [];
    /// <summary>
    /// How many pairs have been placed so far, from which Pair works out the next row and column.
    /// </summary>
    private int _pairs;

    public override void Shoot(Studio studio)
    {
        FilterMaterials.Register();
        studio.Camera.Background = Color.Hex(0x2B2550);
        Pair("Alpha mask", new AlphaMaskFilter { texAlpha = Disc }.BlitTarget);
        Pair("Reversed mask", new AlphaMaskFilter { texAlpha = Disc, isReverse = true }.BlitTarget);
        Pair("Tint mask", new TintMaskFilter { texAlpha = Disc, texTint = Stripes, ratio4TintTex = 0.5f }.BlitTarget);
        Pair("Masked by a widget", MaskByStar);
        Pair("Fabric print", new FabricPrintFilter { tintColor = Color.Hex(0xFFF0D8) }.BlitTarget);
        Pair("Disturb", new DisturbFilter { strength = 0.02f, deltaExtend = 6 }.BlitTarget);
        Pair("Ticking distortion", new TimeTickerDistortionFilter { strength = 0.012f, deltaExtend = 6 }.BlitTarget);
        Pair("Mosaic", new MosaicFilter().BlitTarget);
        Pair("Afterimage", new AfterimageFilter().BlitTarget, MovingCoin);
        Pair("Residue", new ResidueFilter().BlitTarget, MovingCoin);
        Pair("Blender", Blend, () => new Picture { Texture = Disc });
        for (int frame = 0; frame <= 10; frame++)
        {
            // The coin runs along a curve from (0, 0) to (90, 90), where its 50 units just reach
            // the far corner of the 140 square. Each position is stepped and captured, so that the
            // filters have a path to show and not just one place.
            _movers.ForEach(mover => mover.Position = new Vector2(frame * 9, frame * frame * 0.9f));
            studio.Game.Step();
            studio.Capture();
        }

        studio.Snap("filters");
        // Walks a copy of the list, since disposing of a child may take it out of the root's own.
        UIRoot.Current.Children.ToList().ForEach(child => child.Dispose());
        ShootComponents(studio);
    }

    private static void ShootComponents(Studio studio)
    {
        // A fresh directory holds nothing but the film, so it can be deleted whole at the end.
        string file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "bars.avi");
        Film(file);
        UtilsBinder.BindAll();
        UIVideoPlayer video = UIRoot.Current.Add(UIVideoPlayer.CreateInstance());
        video.Y = 140;
        video.PlayVideo(file);
        new SceneObject("Keyboard").Add<PelkinKeyboard>().OpenKeyboard("Doctor Glint", _ => { });
        var sparks = new Template("Sparks", root => root.Add(
            new ParticleEmitter { Rate = 120, Loops = true, Life = 1.5f, Speed = 0.1f, Colors = [Palette.Gold] }));
        UIParticleTool.FlyParticle(sparks, [new(60, 1000), new(240, 620), new(420, 940), new(600, 620)], 1.6f);
        for (int frame = 0; frame < 90; frame++)
        {
            // The sleep adds at least 0.9 seconds of real time over the 90 frames, which stepping
            // the game would not do by itself.
            studio.Game.Step();
            Thread.Sleep(10);
        }

        studio.Snap("filters_components");
        // The player goes first, so that it no longer has the film open when the directory is
        // deleted.
        video.Dispose();
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    private static void Film(string file)
    {
        try
        {
            // Makes one second of ffmpeg's test pattern and waits for it, as the player is given
            // the path right afterwards.
            using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", "testsrc=d=1", file]);
            ffmpeg.WaitForExit();
        }
        catch (Win32Exception)
        {
            Console.WriteLine("Without ffmpeg, the video surface stays empty.");
        }
    }

    private static Panel Card()
    {
        var card = new Panel();
        card.Add(new Graph { Size = new(Side), Corner = 18, Color = Color.Hex(0x8FD4FF), BottomColor = Color.White });
        card.Add(new Picture { Source = "ui://Kit/gift", Position = new(15), Size = new(Side - 30) });
        return card;
    }

    /// <summary>
    /// The star spans 25 to 140 across, up to the subject's right edge. Its panel hangs on the
    /// root, so it goes when Shoot empties the root.
    /// </summary>
    private static void MaskByStar(Widget holder)
    {
        // The mask must be painted, but not seen: it lies in a panel that clips it away.
        Panel hidden = UIRoot.Current.Add(new Panel { Clips = true }, 0);
        Picture star = hidden.Add(new Picture { Source = "ui://Kit/star", Position = new(25, 0), Size = new(115) });
        new ObjAlphaMaskFilter().BlitMask(holder, star);
    }

    /// <summary>
    /// Works only on a Picture, which is why its pair passes a make function. The blend happens on
    /// a quad in the hidden layer, and the texture is read back from the quad's material
    /// afterwards.
    /// </summary>
    private static void Blend(Widget picture)
    {
        var subject = new SceneObject("Blended") { Layer = Camera.HiddenLayer };
        Renderer renderer = subject.Add(new MeshRenderer(Mesh.Quad) { Material = new Material { Texture = Disc } });
        QorMultiTexBlender blender = subject.Add<QorMultiTexBlender>();
        blender.lstLayers.Add(new QorBluskBlendLayer { tex = Stripes, tilling = new(2), alpha = 0.6f });
        blender.lstLayers.Add(new QorBluskBlendLayer { tex = Disc, tilling = new(3) });
        blender.BlendAllTex2Main();
        ((Picture)picture).Texture = renderer.Material.Texture;
    }

    private Panel MovingCoin()
    {
        var panel = new Panel();
        _movers.Add(panel.Add(new Picture { Source = "ui://Kit/coin", Size = new(50) }));
        return panel;
    }

    /// <summary>
    /// Places the subject twice and filters the second. Without make, both are cards; with it, make
    /// is called once for each place, so the two never share a widget.
    /// </summary>
    private void Pair(string title, Action<Widget> filter, Func<Widget>? make = null)
    {
        // The left operand reads the count before the right one raises it, so both see the same
        // number. The fifth pair has 4: column 0, row 2, corner (16, 416).
        Vector2 corner = new Vector2(_pairs % 2 * 320, _pairs++ / 2 * 186) + new Vector2(16, 44);
        var style = new TextStyle { FontSize = 22, Color = Color.White };
        Label label = UIRoot.Current.Add(new Label { Text = title, Style = style, Size = new(288, 30) });
        label.Position = corner - new Vector2(0, 34);
        Place(corner);
        filter(Place(corner + new Vector2(Side + 8, 0)));

        Widget Place(Vector2 position)
        {
            Widget subject = UIRoot.Current.Add(make?.Invoke() ?? Card());
            (subject.Position, subject.Size) = (position, new Vector2(Side));
            return subject;
        }
    }
}
