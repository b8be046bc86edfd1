namespace GlintDash.Creature;

/// <summary>Shows a base mesh and some others, merged into one, on its own object's skinned renderer.</summary>
public sealed class MeshAnalystics : Component
{
    public SkinnedMeshRenderer baseRender = null!;
    public List<SkinnedMeshRenderer> lstSubmesh4Combine = [];

    private CharMeshCombiner? _combiner;

    public void CombineMesh()
    {
        _combiner = new CharMeshCombiner(Get<SkinnedMeshRenderer>(), baseRender.Mesh);
        _combiner.CombineMesh(lstSubmesh4Combine.Select(renderer => renderer.Mesh));
    }

    /// <summary>Shows the merged mesh again.</summary>
    public void Recover() => _combiner?.Renderer.Mesh = _combiner.Mesh;
}
