using System.Runtime.InteropServices;

namespace GlintDash.Framework;

/// <summary>The platform that the game reports itself as.</summary>
public static class Capabilities
{
    public const string Os = "Android";

    public static OSPlatform Platform { get; } = OSPlatform.Create(Os);
}
