namespace GlintDash.Engine;

/// <summary>The steps of a component's life. The three that repeat come first and number the stage's lists.</summary>
internal enum LifeStep
{
    Physics,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
