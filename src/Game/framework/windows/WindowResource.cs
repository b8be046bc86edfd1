namespace GlintDash.Framework;

/// <summary>Has a window's package loaded before the window is first shown.</summary>
public sealed class WindowResource(string fileName, Type binderType) : IWindowSource
{
    public string fileName { get; } = fileName;

    public Type binderType { get; } = binderType;

    public bool loaded { get; private set; }

    bool IWindowSource.IsLoaded => loaded;

    public void Load(Action callback) => UITool.LoadUIPackage(fileName, () =>
    {
        loaded = true;
        callback();
    });
}
