/*
 * Draws small scenes with the real renderer on a virtual display and compares the pixels read
 * back, and the renderer's own tallies, with values worked out by hand. One test opens a hidden
 * window and runs the checks in turn on its thread, each in a world of its own with the same
 * camera. The graphics object is shared by them all, so a check that listens to its tally has to
 * let go again. Quad builds the usual scene objects, and Draw renders frames and reads the last.
 */
using System.Runtime.InteropServices;
using GlintDash.Engine;
using GlintDash.Engine.Desktop;
using GlintDash.Engine.Modelling;
using GlintDash.Engine.Rendering;

namespace GlintDash.Tests;

/// <summary>Reads back what the real renderer draws.</summary>
[Collection(nameof(World))]
public sealed class GraphicsTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>One test for all, because the graphics device belongs to the thread that opened it.</summary>
    [Fact]
    public void PixelsComeOutAsAsked()
    {
        using var display = new VirtualDisplay();
        // Has to come before the window opens, which looks for its display then. The last argument
        // replaces a DISPLAY that is already set.
        Assert.Equal(0, setenv("DISPLAY", display.Name, overwrite: 1));
        using var window = new GameWindow("Test", isHidden: true);
        Action<GlGraphics>[] checks =
        [
            RepeatsShareADrawAndGlassBlendsFarToNear,
            ShadowsFallFromOutOfSight,
            CanvasClipsAndLayers,
            BlitsStayUpright,
            WhatIsHiddenIsSkippedAndComesBackAtOnce,
            EachStageSaysWhatItWrote,
            AMeshIsDrawnAsItWasLastChanged,
            KeptShadowsLookTheSameAndLetGoOfWhatMoves,
        ];
        foreach (Action<GlGraphics> check in checks)
        {
            // Disposed at the end of each turn, so one check's objects, lighting and overlays do
            // not reach the next.
            using var world = new World(new Platform { Graphics = window.Graphics });
            Device.Current.ScreenSize = new Vector2(100);
            SceneObject eye = new SceneObject("Rig").Child("Camera", new Vector3(0, 0, -10));
            // Ten units high on a screen of 100 pixels makes 10 pixels to a unit, with y pointing
            // up: a point (x, y) lands on pixel (50 + 10x, 50 - 10y), so (-3, 3) is at [20, 20].
            eye.Add(new Camera { FlatHeight = 10, Background = Color.Black });
            check(window.Graphics);
        }
    }

    private static void RepeatsShareADrawAndGlassBlendsFarToNear(GlGraphics graphics)
    {
        var plain = new Material(Material.Unlit);
        var glass = new Material(Material.Unlit) { Blend = BlendMode.Alpha };
        Quad(new(-3, 3, 0), plain, Red);
        Quad(new(3, 3, 0), plain, Green);
        // Centred on pixel column 350, far outside the picture. Its own material would cost a
        // fifth draw if it were not skipped.
        Quad(new(30, 0, 0), new Material(Material.Unlit), Green);
        Quad(new(-3, -3, 0), plain, Blue).LocalScale = new Vector3(-1, 1, 1);
        Quad(new(0, 0, 0), glass, Red.WithAlpha(0.5f));
        // Added last but farther from the camera at z = -10, so it must be blended first: half
        // blue over black gives (0, 0, 0.5), then half red gives (0.5, 0, 0.25). The order of
        // adding would give (0.25, 0, 0.5).
        Quad(new(0, 0, 1), glass, Blue.WithAlpha(0.5f));

        Bitmap frame = Draw(graphics);

        AssertNear(Red, frame[20, 20]);
        AssertNear(Green, frame[80, 20]);
        AssertNear(Blue, frame[20, 80]);
        AssertNear(new Color(0.5f, 0, 0.25f), frame[50, 50]);

        // The repeats, the mirrored one, two panes; and nothing for what is out of sight.
        Assert.Equal(4, graphics.Tally.Draws);
    }

    private static void ShadowsFallFromOutOfSight(GlGraphics graphics)
    {
        Lighting.Current.SunDirection = new Vector3(1, 0, 1);
        Quad(Vector3.Zero, Material.Default, Color.White).LocalScale = new Vector3(10);
        // At x = -8 the ball is left of the picture. Following the sun along (1, 0, 1), its shadow
        // meets the wall at (0, 2, 0), which is pixel [50, 30]; [50, 70] stays lit for comparison.
        new SceneObject("Rig").Child("Ball", new Vector3(-8, 2, -8)).Show(Shapes.Sphere(1));

        Bitmap frame = Draw(graphics);

        Color shade = frame[50, 30];
        Assert.True(shade.R < frame[50, 70].R - 0.15f && shade.B > shade.R + 0.1f, $"{shade} is no cool shade");
    }

    private static void CanvasClipsAndLayers(GlGraphics graphics)
    {
        var model = new SceneObject("Model") { Layer = 5 };
        Camera.Main!.Layers = 1;
        model.Show(Shapes.Sphere(0.5f).Move(0, 1, 0).Paint(Green), new Material(Material.Unlit));
        RenderScene.Current.Overlays.Add(canvas =>
        {
            // The two clips leave the square from 0 to 30, and the layer starts at 10, so only 10
            // to 30 turns red. Of the black pixels, [5, 5] lies outside the layer, [40, 20]
            // outside the first clip and [20, 40] outside the second.
            canvas.PushClip(new Rect(0, 0, 30, 100));
            canvas.PushClip(new Rect(0, 0, 100, 30));
            canvas.BeginLayer(new Rect(10, 10, 60, 60));
            canvas.DrawPicture(new Rect(0, 0, 100, 100), null, Color.White);
            canvas.EndLayer(new Material(Material.Unlit) { Color = Red });
            canvas.PopClip();
            canvas.PopClip();
            // Drawn after both clips are popped, or they would cut it off. The model's origin lies
            // at [70, 90] with 20 pixels to a unit, so the sphere one unit up is centred on [70,
            // 70] and the origin itself stays black.
            canvas.DrawObject(model, new Vector2(70, 90), new Vector2(20), alpha: 0.5f);
        });

        Bitmap frame = Draw(graphics);

        AssertNear(Red, frame[20, 20]);
        Assert.All([frame[5, 5], frame[40, 20], frame[20, 40], frame[70, 90]], pixel => AssertNear(Color.Black, pixel));
        AssertNear(new Color(0, 0.5f, 0), frame[70, 70]);
    }

    private static void BlitsStayUpright(GlGraphics graphics)
    {
        var target = new RenderTexture(4, 4);
        // Red fills only the corner at [0, 0], so a result that is upside down or mirrored shows
        // blue there.
        graphics.Blit(new PixelTexture(4, 4, uv => uv is { X: < 0.5f, Y: < 0.5f } ? Red : Blue), target);
        // Source and target are the same texture. Only alpha is halved: the colours must come back
        // at full strength.
        graphics.Blit(target, target, new Material(Material.Unlit) { Color = Color.White.WithAlpha(0.5f) });

        Bitmap result = graphics.Read(target);

        AssertNear(Red.WithAlpha(0.5f), result[0, 0]);
        Assert.All([result[3, 0], result[0, 3]], pixel => AssertNear(Blue.WithAlpha(0.5f), pixel));
    }

    private static void WhatIsHiddenIsSkippedAndComesBackAtOnce(GlGraphics graphics)
    {
        Quad(Vector3.Zero, new Material(Material.Unlit), Red).LocalScale = new Vector3(10);
        Color curtain = Blue;
        bool hasBanner = true;
        // The opaque curtain covers rows 0 to 79 and the banner rows 80 to 99, so together they
        // hide the whole scene.
        RenderScene.Current.Overlays.Add(canvas => canvas.DrawPicture(new Rect(0, 0, 100, 80), null, curtain));
        RenderScene.Current.Overlays.Add(canvas =>
        {
            if (hasBanner)
            {
                canvas.DrawPicture(new Rect(0, 80, 100, 20), null, Green);
            }
        });
        Draw(graphics);

        Draw(graphics);
        // Two rectangles of two triangles each; the red quad behind them must add none.
        Assert.Equal(4, graphics.Tally.Triangles);

        curtain = Blue.WithAlpha(0.5f);
        // The very frame in which the curtain turns to glass must show the red quad again, half
        // red and half blue.
        AssertNear(new Color(0.5f, 0, 0.5f), Draw(graphics)[50, 50]);

        // With the banner alone in the way, the rows under it are left as they were.
        long filtered = 0;
        // Adds up the pixels of the edge filter alone. With a software driver that is 80 uncovered
        // rows of 100 pixels, 8000; otherwise 0.
        graphics.Tally.StageEnded = (stage, pixels) => filtered += stage == FrameStage.Edges ? pixels : 0;
        AssertNear(new Color(0.5f, 0, 0.5f), Draw(graphics)[50, 50]);
        graphics.Tally.StageEnded = null;
        Assert.Equal(Driver.IsSoftware() ? 8000 : 0, filtered);

        hasBanner = false;
        // The rows skipped so far must be drawn afresh as soon as the banner is gone.
        AssertNear(Red, Draw(graphics)[50, 90]);
    }

    private static void EachStageSaysWhatItWrote(GlGraphics graphics)
    {
        Quad(Vector3.Zero, new Material(Material.Unlit), Red);
        // Behind the red quad at the same place. A quad covers 10 x 10 pixels, so an opaque count
        // of 200 would mean that the hidden one was written too.
        Quad(new Vector3(0, 0, 1), new Material(Material.Unlit), Green);
        Quad(new Vector3(2, 0, 0), new Material(Material.Unlit) { Blend = BlendMode.Alpha }, Blue.WithAlpha(0.5f));
        RenderScene.Current.Overlays.Add(canvas => canvas.DrawPicture(new Rect(0, 0, 100, 20), null, Green));
        List<(FrameStage? Stage, long Pixels)> heard = [];
        graphics.Tally.StageEnded = (stage, pixels) => heard.Add((stage, pixels));

        graphics.DrawFrame();
        graphics.Tally.StageEnded = null;

        // The hidden quad writes nothing. The edge filter, where there is one, writes every pixel.
        (FrameStage?, long)[] expected =
        [
            (null, 0), (FrameStage.Gathering, 0), (FrameStage.Shadows, 0), (FrameStage.Opaque, 100),
            (FrameStage.Blended, 100), (FrameStage.Edges, Driver.IsSoftware() ? 10000 : 0),
            (FrameStage.Overlays, 2000), (FrameStage.Presenting, 0),
        ];
        // Compared in order, so the stages must also end in this sequence. The overlay's 2000 is
        // 100 x 20 pixels.
        Assert.Equal(expected, heard);
    }

    private static void AMeshIsDrawnAsItWasLastChanged(GlGraphics graphics)
    {
        // The positions are copied because they are edited in place below; the shared Mesh.Quad
        // must keep its own, as other checks draw it. The indices stay untouched and can be
        // shared.
        var mesh = new Mesh
        {
            Positions = [.. Mesh.Quad.Positions],
            Colors = [Red, Red, Red, Red],
            Indices = Mesh.Quad.Indices,
        };
        new SceneObject("Rig").Child("Quad").Add(new MeshRenderer(mesh) { Material = new Material(Material.Unlit) });
        AssertNear(Red, Draw(graphics)[50, 50]);

        // Moving it in place uploads only where its vertices are; a change of anything else uploads all.
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Positions[i] += new Vector3(2, 0, 0);
        }

        // An edit in place has to be announced: Moved for positions alone, Changed for anything
        // else, such as the colours below. Two units to the right take the quad from [50, 50] to
        // [70, 50].
        mesh.Moved();
        Bitmap moved = Draw(graphics);
        mesh.Colors = [Green, Green, Green, Green];
        mesh.Changed();
        Bitmap recoloured = Draw(graphics);

        Assert.All([moved[50, 50], recoloured[50, 50]], pixel => AssertNear(Color.Black, pixel));
        AssertNear(Red, moved[70, 50]);
        AssertNear(Green, recoloured[70, 50]);
    }

    private static void KeptShadowsLookTheSameAndLetGoOfWhatMoves(GlGraphics graphics)
    {
        // Enough unchanged frames for the shadow depth to be kept: by the last of them no shadow
        // triangles are drawn.
        const int UntilKept = 40;
        Lighting.Current.SunDirection = new Vector3(1, 0, 1);
        Quad(Vector3.Zero, Material.Default, Color.White).LocalScale = new Vector3(10);
        Transform mover = new SceneObject("Rig").Child("Ball", new Vector3(-8, 2, -8)).Show(Shapes.Sphere(1)).Transform;
        // This ball stays put. Its shadow falls at (0, -3), pixel [50, 80], and the mover's at (0,
        // 2), pixel [50, 30].
        new SceneObject("Rig").Child("Ball", new Vector3(-8, -3, -8)).Show(Shapes.Sphere(1));
        Bitmap drawnAfresh = Draw(graphics);
        Bitmap drawnOverKept = Draw(graphics, UntilKept);
        Assert.Equal(drawnAfresh.Pixels, drawnOverKept.Pixels);
        Assert.Equal(0, graphics.Tally.ShadowTriangles);

        // The ball that stays keeps its shadow; the one that moves takes its own along, first when the kept depth is
        // drawn again without it, then over the kept depth.
        mover.Position = new Vector3(-10, 2, -8);
        // One frame straight after the move and one 20 frames later, to see the shadows both while
        // the depth is redrawn and once it is kept again. The mover's shadow is now at x = -2,
        // pixel [30, 30].
        Bitmap[] moved = [Draw(graphics), Draw(graphics, UntilKept / 2)];
        // Just one ball's worth of triangles: the resting ball comes from the kept depth.
        Assert.Equal(Shapes.Sphere(1).TriangleCount, graphics.Tally.ShadowTriangles);
        // A point on the wall between the two shadows, taken as the measure of full light.
        Color lit = drawnAfresh[50, 45];
        foreach (Bitmap frame in moved)
        {
            AssertNear(lit, frame[50, 30]);
            Assert.True(frame[30, 30].R < lit.R - 0.15f, $"{frame[30, 30]} is no shade");
            Assert.True(frame[50, 80].R < lit.R - 0.15f, $"{frame[50, 80]} is no shade");
        }

        // Over the kept depth, only where the mover was drawn is copied back: its old shadow goes as it moves on.
        mover.Position = new Vector3(-8, 2, -8);
        Bitmap movedBack = Draw(graphics);
        Assert.Equal(Shapes.Sphere(1).TriangleCount, graphics.Tally.ShadowTriangles);
        AssertNear(lit, movedBack[30, 30]);
        Assert.True(movedBack[50, 30].R < lit.R - 0.15f, $"{movedBack[50, 30]} is no shade");

        mover.Object.IsActive = false;
        AssertNear(lit, Draw(graphics)[30, 30]);
    }

    /// <summary>
    /// One unit square, 10 x 10 pixels, unless the caller scales the transform it gets back. It
    /// casts no shadow, so only the balls shade the wall.
    /// </summary>
    private static Transform Quad(Vector3 position, Material material, Color tint) => new SceneObject("Rig")
        .Child("Quad", position)
        .Add(new MeshRenderer(Mesh.Quad) { Material = material, Tint = tint, CastsShadow = false })
        .Transform;

    /// <summary>
    /// Only the last frame is read back, and the tallies checked afterwards are that frame's too.
    /// </summary>
    private static Bitmap Draw(GlGraphics graphics, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            graphics.DrawFrame();
        }

        return graphics.Read(graphics.Picture);
    }

    /// <summary>
    /// The distance spans all four channels, alpha included. An error in one channel alone may
    /// reach just under 0.03, about 7 steps of 255.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Vector, actual.Vector) < 0.03f, $"Expected {expected}, found {actual}");

    // The runtime keeps its own copy of the environment, which the native window library never sees.
    [DllImport("libc", BestFitMapping = false)]
    private static extern int setenv(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite);
}
