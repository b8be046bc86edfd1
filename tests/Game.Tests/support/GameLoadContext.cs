using System.Reflection;
using System.Runtime.Loader;

namespace GlintDash.Tests;

/// <summary>
/// Loads the project's own assemblies anew and shares all others. In a collectible context a static has been seen to
/// read as null, rarely and under load, so only the full stress runs use those: their games would not fit in memory.
/// </summary>
internal sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: StressSize.IsFull)
{
    /// <summary>It remembers every type it has compared: shared, it would keep each finished game in memory.</summary>
    private const string AssertionLibrary = "xunit.assert";

    private static readonly MethodInfo ClearJsonCaches =
        Type.GetType("System.Text.Json.JsonSerializerOptionsUpdateHandler, System.Text.Json")!.GetMethod("ClearCache")!;

    public static bool IsOurs(AssemblyName name) =>
        name.Name is "Workbench" or "Game.Tests" || name.Name!.StartsWith("GlintDash", StringComparison.Ordinal);

    /// <summary>
    /// Unloads the game. The JSON library must forget the game's types first, or they stay in memory.
    /// </summary>
    public void Close()
    {
        if (IsCollectible)
        {
            ClearJsonCaches.Invoke(null, [null]);
            Unload();
        }
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) || assemblyName.Name == AssertionLibrary
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
            : null;
}
