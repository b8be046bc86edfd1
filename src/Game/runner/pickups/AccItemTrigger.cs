namespace GlintDash.Runner;

/// <summary>A speed item: the first runner to touch it is faster for a while.</summary>
public sealed class AccItemTrigger : QorTagger
{
    public TimeLimitBuff buffAcc = null!;

    public void OnHit() => Object.Destroy();

    protected override void OnCreate()
    {
        qorTag = QorTags.ACC_BUFF;
        base.OnCreate();
    }
}
