namespace GlintDash.UI.PawClimb;

/// <summary>The place for a climbing mode's counter. It has no view and no controls.</summary>
public sealed class UIStuffItem : Panel;
