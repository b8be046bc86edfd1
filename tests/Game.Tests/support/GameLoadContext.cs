using System.Reflection;
using System.Runtime.Loader;

namespace GlintDash.Tests;

/// <summary>Loads the project's own assemblies anew and shares all others, so that assertions work across it.</summary>
internal sealed class GameLoadContext() : AssemblyLoadContext(isCollectible: true)
{
    public static bool IsOurs(AssemblyName name) =>
        name.Name is "Workbench" or "Game.Tests" || name.Name!.StartsWith("GlintDash", StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName assemblyName) => IsOurs(assemblyName)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
        : null;
}
