namespace GlintDash.Runner;

/// <summary>The base of every runner and course trigger: tags its object when it is created.</summary>
public class QorTagger : Component
{
    public QorTags qorTag;

    protected override void OnCreate() => Object.Tag = qorTag.ToString();
}
