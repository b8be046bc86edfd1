namespace GlintDash.Runner;

/// <summary>A speed item: the first runner to touch it is faster for a while.</summary>
public sealed class AccItemTrigger : QorTagger
{
    public TimeLimitBuff buffAcc = null!;

    /// <summary>Off at once: a second runner touching it in the same step must find nothing to take.</summary>
    public void OnHit()
    {
        Object.IsActive = false;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        qorTag = QorTags.ACC_BUFF;
        base.OnCreate();
    }
}
