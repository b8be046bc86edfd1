namespace GlintDash.Runner;

/// <summary>A volume that offers a body part to whoever runs into it.</summary>
public class PartBuffTrigger : QorTagger
{
    public AddPartBuff buffData = null!;

    /// <summary>Whether the runner takes the part.</summary>
    public virtual bool OnHit(SceneObject runner) => true;

    protected override void OnCreate()
    {
        qorTag = QorTags.PART_BUFF;
        base.OnCreate();
    }
}
