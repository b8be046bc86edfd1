namespace GlintDash.Creature;

/// <summary>Makes the scene's parts grow and shrivel by their blend shapes.</summary>
public sealed class MergeAnmBlendShapesActor : Component
{
    public List<BlendShapesFaderInfo> arrInfos = [];

    /// <summary>For each info, a text that contains the names of the parts it is for.</summary>
    public List<string> arrNameMatch = [];

    protected override void OnCreate() => PartFaderUtils.GenFader = MakeFader;

    private BlendShapesFader? MakeFader(SceneObject part)
    {
        int match = arrNameMatch.FindIndex(names => names.Contains(part.Name, StringComparison.Ordinal));
        if (match < 0)
        {
            return null;
        }

        BlendShapesFader fader = part.Add<BlendShapesFader>();
        fader.Init(part.GetInChildren<SkinnedMeshRenderer>(), arrInfos[match]);
        return fader;
    }
}
