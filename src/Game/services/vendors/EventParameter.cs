namespace GlintDash.Services;

/// <summary>One named value of an analytics event. A name may occur more than once in an event.</summary>
public readonly record struct EventParameter(string Name, object Value);
