using System.Reflection;
using System.Runtime.Loader;

namespace GlintDash.Tests;

/// <summary>Loads the project's own assemblies anew and shares all others.</summary>
internal sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true)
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
        ClearJsonCaches.Invoke(null, [null]);
        Unload();
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) || assemblyName.Name == AssertionLibrary
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
            : null;
}
