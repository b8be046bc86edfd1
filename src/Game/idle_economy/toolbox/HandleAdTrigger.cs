namespace GlintDash.IdleEconomy;

/// <summary>Marks a place where an ad may one day be shown by hand.</summary>
public sealed class HandleAdTrigger : Component;
