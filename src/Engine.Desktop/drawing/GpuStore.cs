/*
 * Maps each mesh and texture to its driver-side copy, made at the first lookup, and pools draw
 * targets for reuse. The tables hold their keys weakly, so an entry alone does not keep a mesh or
 * texture alive. BorrowTarget lends a target out, and Develop copies its picture into the texture
 * and takes the target back.
 */
using System.Runtime.CompilerServices;

namespace GlintDash.Engine.Desktop;

/// <summary>Keeps the driver's copy of each mesh and texture for as long as the game keeps the thing itself.</summary>
internal sealed class GpuStore
{
    private const int SpareTargetsKept = 6;

    private readonly ConditionalWeakTable<Mesh, GpuMesh> _meshes = [];
    private readonly ConditionalWeakTable<Texture, GpuTexture> _textures = [];
    private readonly List<DrawTarget> _spareTargets = [];

    public GpuMesh this[Mesh mesh] => _meshes.GetValue(mesh, static _ => new GpuMesh());

    public GpuTexture this[Texture texture]
    {
        get
        {
            GpuTexture copy = _textures.GetValue(texture, static source => new GpuTexture(source));
            if (texture is PixelTexture pixels)
            {
                copy.Follow(pixels);
            }

            return copy;
        }
    }

    public void Release(Texture texture)
    {
        if (_textures.Remove(texture, out GpuTexture? copy))
        {
            copy.Dispose();
        }
    }

    /// <summary>A place to draw what will become the texture's picture. <see cref="Develop"/> takes it back.</summary>
    public DrawTarget BorrowTarget(RenderTexture texture, bool isSmooth)
    {
        GpuTexture picture = this[texture];
        foreach (DrawTarget spare in _spareTargets)
        {
            if (spare.Width == picture.Width && spare.Height == picture.Height && spare.IsSmooth == isSmooth)
            {
                // Changing the list inside its own foreach works only because the method returns
                // before the enumerator moves on.
                _spareTargets.Remove(spare);
                return spare;
            }
        }

        return new DrawTarget(picture.Width, picture.Height, isSmooth);
    }

    public void Develop(DrawTarget target, RenderTexture texture)
    {
        target.CopyInto(this[texture]);
        // From here the target may be lent again or disposed, so the caller must stop using it.
        // Returns go to the end, so a seventh spare pushes out the one returned longest ago.
        _spareTargets.Add(target);
        if (_spareTargets.Count > SpareTargetsKept)
        {
            _spareTargets[0].Dispose();
            _spareTargets.RemoveAt(0);
        }
    }
}
