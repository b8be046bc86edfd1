namespace GlintDash.Framework;

/// <summary>One entry of the window registry.</summary>
/// <param name="skinType">The view class whose static CreateInstance builds the window's content.</param>
/// <param name="multiOpen">Whether several windows of this id may exist at once.</param>
public sealed record WindowInfo(
    WindowId windowId, string packageName, Type binderType, Type skinType, Type windowType, bool multiOpen);
