namespace GlintDash.Factory;

/// <summary>Makes the skinned meshes below it see-through while they stand in the camera's way.</summary>
public sealed class BlockLensTrigger : Component
{
    public Material _transparentMat = null!;

    private readonly Dictionary<SkinnedMeshRenderer, Material> _originMat = [];

    /// <summary>Remembers each renderer's material, unless that is the see-through one.</summary>
    public void Reload()
    {
        foreach (SkinnedMeshRenderer renderer in Object.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (renderer.Material != _transparentMat)
            {
                _originMat[renderer] = renderer.Material;
            }
        }
    }

    public void SetTransparentMaterial()
    {
        Reload();
        foreach (SkinnedMeshRenderer renderer in _originMat.Keys)
        {
            renderer.Material = _transparentMat;
        }
    }

    public void ResetMaterial()
    {
        foreach ((SkinnedMeshRenderer renderer, Material material) in _originMat)
        {
            renderer.Material = material;
        }
    }
}
