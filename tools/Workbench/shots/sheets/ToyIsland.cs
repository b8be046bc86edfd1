/*
 * Builds a small scene for the photo and renderer sheets: a road over the sea with trees, coins, a
 * gate, a hopping mascot and a trail of arrows. Build sets the camera and the light, then hangs
 * everything under one island object through the Add methods. The layout is computed from loop
 * indices with no randomness, so each build places things alike. Coins and mascot move with the
 * game's time, so how long a caller runs the game decides their pose.
 */
using GlintDash.Content;

namespace GlintDash.Workbench;

/// <summary>A scene with a little of everything that the renderer does, about as heavy as one of the game's.</summary>
internal static class ToyIsland
{
    private const float Length = 150;
    private const float SeaLevel = -1.2f;

    public static void Build(Studio studio)
    {
        // Fog and background have the same colour, so the road fades into the sky instead of
        // ending in plain sight some 140 units away.
        Camera camera = studio.Orbit(new Vector3(0, 1.6f, 3), distance: 11, pitch: 19);
        (camera.FieldOfView, camera.Background, camera.Zenith) = (60, Palette.Ice, Color.Hex(0x52AEFF));
        (Lighting.Current.HasFog, Lighting.Current.FogColor, Lighting.Current.FogStart) = (true, Palette.Ice, 30);

        var island = new SceneObject("Island");
        AddGround(island);
        AddTrees(island);
        AddCoins(island);
        AddGate(island.Child("Gate", new Vector3(0, 0, 9)));
        // The mascot's eyes are on its +Z side, so 195 degrees turns its face towards -Z, 15
        // degrees askew.
        AddMascot(island.Child("Mascot", Vector3.Zero, new Vector3(0, 195, 0)));
        AddTrail(island);
    }

    private static void AddGround(SceneObject island)
    {
        var water = new Material(Material.Water) { Color = Color.Hex(0x35C4F0) };
        island.Child("Sea", new Vector3(0, SeaLevel, 0)).Show(Shapes.Floor(400, 400), water).CastsShadow = false;

        // A length of 150 gives 50 slabs, 3 deep, with centres from -9 to 138. They are lowered by
        // half their height of 1.6.
        Shape slabs = Shapes.Many((int)Length / 3, i => Shapes.Box(5.4f, 1.6f, 3, 0.06f)
            .Paint(i % 2 == 0 ? Palette.Cream : Palette.Cream.Darker(0.04f)).Move(0, -0.8f, i * 3 - 9));
        // Built on one side and mirrored to the other, with colours that alternate in step with
        // the slabs.
        Shape kerbs = Shapes.Many((int)Length / 3, i => Shapes.Box(0.45f, 0.5f, 3, 0.14f)
            .Paint(i % 2 == 0 ? Palette.Pink : Palette.White).Move(2.8f, 0.05f, i * 3 - 9).Mirrored());
        foreach (Shape chunk in (slabs + kerbs).Chunks(30))
        {
            island.Child("Road").Show(chunk);
        }
    }

    private static void AddTrees(SceneObject island)
    {
        Shape crown = Shapes.Sphere(1, 14).Move(0, 3.1f, 0) + Shapes.Sphere(0.7f, 12).Move(0.7f, 2.5f, 0).Around(3);
        Mesh tree = (Shapes.Dome(2, 0.6f, 2, 16).Paint(Palette.Sand)
            + Shapes.Cone(0.3f, 2.4f, 0.18f).StandOn(0.3f).Paint(Palette.Wood)
            + crown.Paint(Palette.Green, Palette.Lime)).ToMesh();
        // Even trees stand at negative X and odd ones at positive. The remainder runs 0, 2, 4, 1,
        // 3, so the distance from the middle varies from 5 to 9 without looking regular: tree 3
        // stands at X 6, Z 16. All share one mesh.
        for (int i = 0; i < 28; i++)
        {
            var place = new Vector3((i % 2 == 0 ? -1 : 1) * (5 + i * 7 % 5), SeaLevel, 4 + i * 4);
            island.Child("Tree", place, new Vector3(0, i * 50, 0)).Add(new MeshRenderer(tree));
        }
    }

    private static void AddCoins(SceneObject island)
    {
        Mesh coin = Shapes.Cylinder(0.32f, 0.14f, 0.05f, 16).Turn(90, 0, 0).Paint(Palette.Gold).ToMesh();
        var polished = new Material { Gloss = 1 };
        for (int i = 0; i < 24; i++)
        {
            // The cosine winds the row between -1.7 and 1.7, well inside the slabs' half width of
            // 2.7.
            SceneObject spinner = island.Child("Coin", new Vector3(1.7f * MathF.Cos(i * 0.6f), 0.7f, 1 + i * 1.5f));
            spinner.Add(new MeshRenderer(coin) { Material = polished });
            // A turn takes 3 seconds, so a start 0.1 seconds later leaves each coin 12 degrees
            // behind the one before at an even speed. The last one starts after 2.3 seconds.
            spinner.Transform.SpinLocalTo(new Vector3(0, 360, 0), 3).After(i * 0.1f).Repeating(Tween.Forever);
        }
    }

    private static void AddGate(SceneObject gate)
    {
        Shape post = Shapes.Capsule(new(2.3f, 0, 0), new(2.3f, 3.2f, 0), 0.25f, 12).Paint(Palette.Purple);
        gate.Show(post.Mirrored() + Shapes.Box(5.4f, 0.9f, 0.6f, 0.25f, 2).Move(0, 3.4f, 0).Paint(Palette.Purple));

        var glass = new Material(Material.Unlit) { Blend = BlendMode.Alpha };
        Shape pane = Shapes.Floor(4.4f, 3).Turn(-90, 0, 0).StandOn();
        gate.Child("Pane").Show(pane.Paint(Palette.Cyan.WithAlpha(0.6f), Palette.Cyan.WithAlpha(0.1f)), glass);
        // The beam is 0.6 deep, so its front is at -0.3; the title sits 0.02 before it, or it
        // would sink into the beam.
        gate.Child("Title", new Vector3(0, 3.4f, -0.32f)).Add(new TextRenderer { Text = "Toy island", Size = 0.62f });

        // The torus is turned into a flat texture here, which the sprite then shows just in front
        // of the pane.
        Texture picture = new Portrait().Of(() => Shapes.Torus(1, 0.5f, 24, 12).Turn(60, 0, 0).Paint(Palette.Pink));
        gate.Child("Picture", new Vector3(0, 1.7f, -0.1f)).Add(new SpriteRenderer { Texture = picture, Height = 1.8f });
    }

    private static void AddMascot(SceneObject mascot)
    {
        // Only the right ear is spelled out. The clip below also turns "Ear.L", so that bone has
        // to come from mirroring, and the names must keep their endings.
        Skeleton skeleton = new Skeleton().With("Body", null, 0, 0.3f, 0).With("Ear.R", "Body", 0.3f, 1.4f, 0);
        Shape eye = Shapes.Sphere(0.19f, 14).Paint(Palette.White)
            + Shapes.Sphere(0.11f).Move(0, 0, 0.11f).Paint(Palette.Ink);
        Shape foot = Shapes.Ellipsoid(0.24f, 0.16f, 0.36f, 14).Move(0.32f, 0.15f, 0.15f).Paint(Palette.Red);
        Shape ear = Shapes.Ellipsoid(0.18f, 0.48f, 0.12f, 14).Move(0.3f, 1.8f, 0).Paint(Palette.Orange).Bind("Ear.R");
        Shape body = Shapes.Ellipsoid(0.68f, 0.7f, 0.62f, 24).StandOn(0.15f).Paint(Palette.Orange)
            + (eye.Move(0.24f, 1.08f, 0.46f) + foot).Mirrored();
        mascot.Show((body.Bind("Body") + ear.Mirrored()).ToMesh("Mascot", skeleton), skeleton);
        // The ears rest at opposite angles, -20 and 20, but the same wave is added to both, so
        // they sway the same way together.
        mascot.Add(new Animator(new AnimationGraph().State("hop", Clip.Loop(1, (pose, t) => pose
            .Move("Body", 0, 0.25f * Motion.Hop(t), 0)
            .Turn("Ear.R", 0, 0, -20 + 15 * Motion.Wave(t))
            .Turn("Ear.L", 0, 0, 20 + 15 * Motion.Wave(t))))));
    }

    private static void AddTrail(SceneObject island)
    {
        // Draws an arrowhead with its tip towards +X: on the middle line it is solid from X 0.55
        // to 0.85, at the top and bottom edges from 0.05 to 0.35, with soft borders 0.05 wide. It
        // repeats so that the line can carry a row of them.
        var arrows = new PixelTexture(32, 32, uv => Palette.Teal.WithAlpha(
            Scalar.SmoothStep(0.2f, 0.15f, MathF.Abs(uv.X - 0.7f + MathF.Abs(uv.Y - 0.5f)))))
        { Repeats = true };
        var material =
            new Material(Material.Unlit) { Blend = BlendMode.Alpha, Texture = arrows, Scroll = -Vector2.UnitX };
        LineRenderer trail = island.Add(new LineRenderer { Material = material, Width = 0.5f, LiesFlat = true });
        // A height of 0.02 keeps the flat line just clear of the road, so the two don't fight over
        // the same depth.
        trail.Points.AddRange(Shapes.Curve([new(-1, 0.02f, -3), new(-1.5f, 0.02f, 2), new(0, 0.02f, 8)]));
    }
}
