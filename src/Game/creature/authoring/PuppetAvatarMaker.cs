namespace GlintDash.Creature;

/// <summary>
/// Makes a humanoid avatar of a skeleton whose bones have been given their roles, and tries it on an animator.
/// </summary>
public sealed class PuppetAvatarMaker : Component
{
    internal List<PuppetPartEditorPair> _arrPairs = [];
    internal SceneObject _objRoot = null!;
    internal Animator? _anmTest;

    public HumanDescription? Description { get; private set; }

    public Avatar? avtRuntime { get; private set; }

    public void MakeAvatar()
    {
        Description = PuppetAvatarUtils.Describe(_objRoot, _arrPairs);
        avtRuntime = new Avatar(_objRoot.Name);
        if (Description.IsValid)
        {
            _anmTest?.Avatar = avtRuntime;
        }
    }
}

/// <summary>A role and the bone that plays it.</summary>
public sealed record PuppetPartEditorPair(HumanTraitNameCn humanPart, Transform tlReal);
