namespace GlintDash.Engine.Desktop;

/// <summary>
/// A driver finishes compiling a shader only when it first draws with it, which takes a software renderer several
/// frames. This draws the usual kinds of surface out of sight, one kind a frame, while the game starts up.
/// </summary>
public sealed class ShaderWarmUp
{
    private readonly Queue<(Material Material, bool IsInWorld, bool IsFogged)> _waiting = new(UsualSurfaces());
    private readonly RenderTexture _scrap = new(4, 4);
    private readonly GpuStore _store;
    private readonly MeshPass _meshes;
    private readonly bool _multisamplesFrames;

    internal ShaderWarmUp(GpuStore store, MeshPass meshes, bool multisamplesFrames) =>
        (_store, _meshes, _multisamplesFrames) = (store, meshes, multisamplesFrames);

    public void DrawNext()
    {
        if (!_waiting.TryDequeue(out (Material Material, bool IsInWorld, bool IsFogged) surface))
        {
            return;
        }

        var batch = new Batch { Key = new BatchKey(Mesh.Quad, surface.Material, IsMirrored: false) };
        batch.Instances.Add(Instance.At(Matrix4x4.Identity, Color.White));
        var frame = FrameUniforms.InStudio(Matrix4x4.Identity, -Vector4.UnitZ, Quaternion.Identity);
        bool isPortrait = !surface.IsInWorld && surface.Material.IsSolid;
        DrawTarget target = _store.BorrowTarget(_scrap, _multisamplesFrames || isPortrait);
        target.Clear(Color.Clear);
        _meshes.Begin(frame with { ShadowTexel = surface.IsInWorld ? 1 : 0, FogDensity = surface.IsFogged ? 1 : 0 });
        _meshes.Draw([batch], testsDepth: surface.IsInWorld || isPortrait);
        _store.Develop(target, _scrap);
    }

    /// <summary>Each kind, and each kind in the world once more with fog, which some scenes have and others not.</summary>
    private static IEnumerable<(Material, bool, bool)> UsualSurfaces()
    {
        foreach ((Material material, bool isInWorld) in UsualKinds())
        {
            yield return (material, isInWorld, false);
            if (isInWorld)
            {
                yield return (material, isInWorld, true);
            }
        }
    }

    private static IEnumerable<(Material, bool)> UsualKinds()
    {
        var picture = new PixelTexture(4, 4, _ => Color.White);

        // Mesa compiles anew for a texture with a side that is no power of two, which is usual for an atlas.
        var atlas = new PixelTexture(4, 3, _ => Color.White);
        yield return (Material.Default, true);
        yield return (new Material { Texture = picture }, true);
        yield return (new Material { Texture = atlas }, true);
        yield return (new Material(Material.Water), true);
        yield return (new Material(Material.Unlit), true);
        yield return (new Material(Material.Unlit) { Blend = BlendMode.Alpha }, true);
        yield return (new Material { Blend = BlendMode.Alpha }, true);
        yield return (Material.Default, false);
        yield return (new Material { Texture = atlas }, false);
        foreach (bool isInWorld in (bool[])[true, false])
        {
            yield return (new Material(Material.Unlit) { Blend = BlendMode.Alpha, Texture = picture }, isInWorld);
            yield return (new Material(Material.Unlit) { Blend = BlendMode.Additive, Texture = picture }, isInWorld);
        }
    }
}
