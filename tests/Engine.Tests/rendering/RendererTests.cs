/*
 * Checks what renderers hand on for drawing and what the graphics keep afterwards. The skinning
 * test compares posed vertices with hand-worked positions. The shadow test passes a Recording to
 * Submit and reads back which meshes were added and which of them cast. The texture test draws one
 * frame through an overlay and then counts the textures held, which depends on garbage collection
 * and so on what still refers to them.
 */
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
        // A weight of 50 is half of the shape's offset of 2, which moves the first point from x =
        // 1 to 2.
        renderer.BlendWeights[0] = 50;

        // Posing twice shows that each pose starts from the mesh and not from the last result,
        // which would apply the offset again.
        renderer.Pose();
        Mesh posed = renderer.Pose();

        // The arm's half turn about Y takes (2, 0, 0) to (-2, 0, 0), and its place adds 4 in
        // height.
        Assert.Equal(0, Vector3.Distance(new Vector3(-2, 4, 0), posed.Positions[0]), 4);
        // Three quarters of (1, 0, 0) and one quarter of (-1, 4, 0) give (0.5, 1, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 1, 0), posed.Positions[1]), 4);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitX, posed.Normals[0]), 4);
        Assert.Equal(Vector3.UnitX, mesh.Positions[0]);
    }

    [Fact]
    public void AShadowStandInCastsInTheMeshsPlaceOnTheSameBones()
    {
        // The number of points tells the two meshes apart in the recording.
        Mesh Arm(int points) => new()
        {
            Positions = [.. Enumerable.Repeat(Vector3.UnitX, points)],
            Normals = [.. Enumerable.Repeat(Vector3.UnitX, points)],
            Indices = [.. Enumerable.Range(0, points)],
            Skin = [.. Enumerable.Repeat(new BoneWeights(0), points)],
            BindPoses = [Matrix4x4.Identity],
        };
        Transform bone = new SceneObject("Body").Child("Bone", new Vector3(0, 4, 0)).Transform;
        var renderer = bone.Object.Add(new SkinnedMeshRenderer(Arm(6)) { Bones = [bone] });
        var drawn = new Recording();

        renderer.Submit(drawn);
        Assert.Equal([(6, true)], drawn.Meshes);

        renderer.ShadowMesh = Arm(3);
        drawn.Meshes.Clear();
        renderer.Submit(drawn);
        Assert.Equal([(6, false), (3, true)], drawn.Meshes);
        Assert.Equal(new Vector3(1, 4, 0), drawn.Positions[^1]);

        // Where no shadow is drawn, as in a view that casts none, the stand-in is not bent at all.
        drawn.TakesCasters = false;
        drawn.Meshes.Clear();
        renderer.Submit(drawn);
        Assert.Equal([(6, false)], drawn.Meshes);

        (renderer.CastsShadow, drawn.TakesCasters) = (false, true);
        drawn.Meshes.Clear();
        renderer.Submit(drawn);
        Assert.Equal([(6, false)], drawn.Meshes);
    }

    [Fact]
    public void TheHeadlessGraphicsHoldTheTexturesDrawnUntilTheyAreReleasedOrForgotten()
    {
        var graphics = (HeadlessGraphics)World.Platform.Graphics;
        var kept = new PixelTexture(1, 1, _ => Color.White);
        var released = new PixelTexture(1, 1, _ => Color.White);

        // The count of 3 is made up of the two textures here and one that only the drawing method
        // refers to.
        DrawOnce(graphics, kept, released);
        Assert.Equal(3, graphics.TextureCount);
        released.Release();
        // Collecting and then waiting for the finalizers lets the texture without an owner be
        // noticed before the count.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(1, graphics.TextureCount);
        // Without this the runtime could collect the texture before the count, since nothing uses
        // it later.
        GC.KeepAlive(kept);
    }

    /// <summary>Draws the textures, and one that nothing keeps, in a frame of their own.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawOnce(HeadlessGraphics graphics, params Texture[] textures)
    {
        // The extra texture lives only in this method's locals. Were the method inlined, they
        // could last as long as the caller and keep the texture from being collected.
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
        // The overlay's closure holds the array, so leaving it in the scene would keep the extra
        // texture alive.
        RenderScene.Current.Overlays.Remove(overlay);
    }

    /// <summary>What a renderer adds: each mesh's size and whether it casts, and the last one's first point.</summary>
    private sealed class Recording : IDrawList
    {
        public List<(int Points, bool Casts)> Meshes { get; } = [];

        public Vector3[] Positions { get; private set; } = [];

        public Quaternion ViewRotation => Quaternion.Identity;

        public bool TakesCasters { get; set; } = true;

        public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow) =>
            Keep(mesh, castsShadow);

        public void AddCaster(Mesh mesh, Material material, in Matrix4x4 placement) => Keep(mesh, casts: true);

        public void AddCanvas(CanvasRenderer renderer) => throw new NotSupportedException();

        private void Keep(Mesh mesh, bool casts)
        {
            Meshes.Add((mesh.Positions.Length, casts));
            // Copies the points, so that posing the mesh again later cannot change what was
            // recorded.
            Positions = [.. mesh.Positions];
        }
    }
}
