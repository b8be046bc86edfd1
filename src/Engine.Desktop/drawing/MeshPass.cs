/*
 * Draws batches as instanced meshes: the instances of a whole list go into one shared buffer, then
 * each batch draws its own stretch of it, so both walks must keep the same order. Begin has to
 * come before Draw or DrawDepthOnly, since it fills the uniform buffer that the shaders read and
 * the copy from which Draw picks shader features and blending. Cover calls Begin itself, so
 * whoever draws meshes after it must call Begin again.
 */
using System.Runtime.InteropServices;

namespace GlintDash.Engine.Desktop;

/// <summary>Draws batches of meshes with their materials into whichever target is bound.</summary>
internal sealed unsafe class MeshPass(GpuStore store, ShaderLibrary shaders, CanvasPass canvases, DrawTally tally)
{
    private const string TexturePlacement = Material.TextureName + "_ST";

    private readonly uint _frameBuffer = GlNames.Make(Gl.GenBuffers);
    private readonly uint _instanceBuffer = GlNames.Make(Gl.GenBuffers);
    /// <summary>
    /// Bound wherever a material lacks a texture, so that no unit keeps what an earlier draw left
    /// there.
    /// </summary>
    private readonly PixelTexture _white = new(1, 1, _ => Color.White);
    private readonly List<Instance> _instances = [];
    private FrameUniforms _frame;

    /// <summary>Sets the view and the light of the draws that follow.</summary>
    public void Begin(in FrameUniforms frame)
    {
        _frame = frame;
        GlNames.Fill(Gl.UniformBuffer, _frameBuffer, new ReadOnlySpan<FrameUniforms>(in frame));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _frameBuffer);
    }

    public void Draw(List<Batch> batches, bool testsDepth = true, bool willBeFiltered = false)
    {
        Upload(batches);
        // Index of the batch's first instance in the shared buffer: batches of 3 and 5 instances
        // start at 0 and 3.
        int first = 0;
        foreach (Batch batch in batches)
        {
            if (batch.Canvas is { } canvas)
            {
                DepthUse depth = testsDepth && !canvas.IsAlwaysOnTop ? DepthUse.Test : DepthUse.Ignore;
                canvases.Draw(canvas.Triangles, canvas.Placement * _frame.ViewProjection, depth, willBeFiltered);
                // Leaves the index where it is, which holds only while canvas batches carry no
                // instances, as Upload copies those of every batch.
                continue;
            }

            Prepare(batch.Key, testsDepth);
            first += DrawInstances(batch, first);
        }
    }

    public void DrawDepthOnly(List<Batch> batches)
    {
        Upload(batches);
        // One program serves all casters, so only culling and winding change between batches.
        shaders.Use("shadow_caster");
        int first = 0;
        foreach (Batch batch in batches)
        {
            RenderState.Set(false, DepthUse.TestAndWrite, !batch.Key.Material.IsDoubleSided, batch.Key.IsMirrored);
            first += DrawInstances(batch, first);
        }
    }

    /// <summary>Replaces all of the target with what the material makes of the source.</summary>
    public void Cover(Texture? source, Material material)
    {
        // Clip space runs from -1 to 1, so the scale of 2 takes a corner at 0.5 to its edge.
        Begin(FrameUniforms.InStudio(Matrix4x4.CreateScale(2, 2, 1), -Vector4.UnitZ, Quaternion.Identity));
        GlNames.Fill(Gl.ArrayBuffer, _instanceBuffer, [Instance.At(Matrix4x4.Identity, Color.White)]);
        Apply(material, source ?? material.Texture, ShaderFeatures.Transparent, mayShrink: false);
        // With blending off, the result replaces the target's pixels, though the shader is the
        // Transparent variant.
        RenderState.Set(blends: false, DepthUse.Ignore);
        store[Mesh.Quad].Draw(Mesh.Quad, _instanceBuffer, 0, 1);
    }

    /// <summary>
    /// The first match wins: a number fills all four components, and the texture's placement comes
    /// from scale and offset, not from Vectors. Values the material lacks fall back to the
    /// uniform's default.
    /// </summary>
    private static Vector4 ValueOf(Uniform uniform, Material material) => uniform switch
    {
        { IsNumber: true } => new Vector4(material.Numbers.GetValueOrDefault(uniform.Name, uniform.Default.X)),
        { Name: TexturePlacement } => new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        _ => material.Vectors.GetValueOrDefault(uniform.Name, uniform.Default),
    };

    private void Upload(List<Batch> batches)
    {
        _instances.Clear();
        foreach (Batch batch in batches)
        {
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }

        GlNames.Fill<Instance>(Gl.ArrayBuffer, _instanceBuffer, CollectionsMarshal.AsSpan(_instances));
    }

    private int DrawInstances(Batch batch, int first)
    {
        Mesh mesh = batch.Key.Mesh;
        store[mesh].Draw(mesh, _instanceBuffer, first, batch.Instances.Count);
        tally.Count(mesh.TriangleCount * batch.Instances.Count, mesh.Positions.Length * batch.Instances.Count);
        return batch.Instances.Count;
    }

    private void Prepare(BatchKey key, bool testsDepth)
    {
        Material material = key.Material;
        ShaderFeatures features = material.Blend switch
        {
            BlendMode.Alpha => ShaderFeatures.Transparent,
            BlendMode.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };
        features |= _frame.HasShadows && material.Shader != Material.Unlit ? ShaderFeatures.Shadowed : 0;
        features |= _frame.HasFog ? ShaderFeatures.Fogged : 0;
        Apply(material, material.Texture, features, mayShrink: true);

        // A frame opacity below 1 makes even opaque materials blend, while their shader features
        // still follow the material's own mode.
        bool blends = material.Blend != BlendMode.Opaque || _frame.Opacity.X < 1;
        // Only solid materials write depth; others are hidden by what is nearer but hide nothing
        // themselves.
        DepthUse depth = !testsDepth ? DepthUse.Ignore : material.IsSolid ? DepthUse.TestAndWrite : DepthUse.Test;
        RenderState.Set(blends, depth, !material.IsDoubleSided, key.IsMirrored);
    }

    private void Apply(Material material, Texture? main, ShaderFeatures features, bool mayShrink)
    {
        features |= main is null ? 0 : ShaderFeatures.Textured;
        features |= material.Textures.GetValueOrDefault("_EmissionMap") is null ? 0 : ShaderFeatures.Emission_Mapped;
        foreach (Uniform uniform in shaders.Use(material.Shader, features).Uniforms)
        {
            if (uniform.IsTexture)
            {
                // The caller's texture takes the main slot, which lets Cover put its source there.
                Texture? texture = uniform.Name == Material.TextureName
                    ? main
                    : material.Textures.GetValueOrDefault(uniform.Name);
                store[texture ?? _white].Bind(uniform.Unit, mayShrink);
            }
            else
            {
                uniform.Set(ValueOf(uniform, material));
            }
        }
    }
}
