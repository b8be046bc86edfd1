using System.Runtime.CompilerServices;

namespace GlintDash.Tests;

public sealed class RendererTests : WorldTest
{
    [Fact]
    public void APoseAppliesBlendShapesAndThenBonesAndLeavesTheMeshAlone()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.UnitX, Vector3.UnitX],
            Normals = [Vector3.UnitX, Vector3.UnitX],
            Skin = [new BoneWeights(1), new BoneWeights(0, 1, 0.25f)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            BlendShapes = [new BlendShape("Long", [new Vector3(2, 0, 0), Vector3.Zero])],
        };
        var body = new SceneObject("Body");
        Transform arm = body.Child("Arm", new Vector3(0, 4, 0), new Vector3(0, 180, 0)).Transform;
        SkinnedMeshRenderer renderer = body.Add(new SkinnedMeshRenderer(mesh) { Bones = [body.Transform, arm] });
        renderer.BlendWeights[0] = 50;

        renderer.Pose();
        Mesh posed = renderer.Pose();

        Assert.Equal(0, Vector3.Distance(new Vector3(-2, 4, 0), posed.Positions[0]), 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 1, 0), posed.Positions[1]), 4);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitX, posed.Normals[0]), 4);
        Assert.Equal(Vector3.UnitX, mesh.Positions[0]);
    }

    [Fact]
    public void TheHeadlessGraphicsHoldTheTexturesDrawnUntilTheyAreReleasedOrForgotten()
    {
        var graphics = (HeadlessGraphics)World.Platform.Graphics;
        var kept = new PixelTexture(1, 1, _ => Color.White);
        var released = new PixelTexture(1, 1, _ => Color.White);

        DrawOnce(graphics, kept, released);
        Assert.Equal(3, graphics.TextureCount);
        released.Release();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(1, graphics.TextureCount);
        GC.KeepAlive(kept);
    }

    /// <summary>Draws the textures, and one that nothing keeps, in a frame of their own.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawOnce(HeadlessGraphics graphics, params Texture[] textures)
    {
        Texture[] drawn = [.. textures, new PixelTexture(1, 1, _ => Color.White)];
        Action<ICanvas> overlay = canvas =>
        {
            foreach (Texture texture in drawn)
            {
                canvas.DrawPicture(new Rect(0, 0, 1, 1), texture, Color.White);
            }
        };
        RenderScene.Current.Overlays.Add(overlay);
        graphics.DrawFrame();
        RenderScene.Current.Overlays.Remove(overlay);
    }
}
