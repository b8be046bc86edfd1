namespace GlintDash.Services;

/// <summary>What differs from one deployment to the next. Each value starts from an environment variable.</summary>
public static class ServiceSettings
{
    /// <summary>Without both this and <see cref="AttributionSecret"/> the attribution SDK stays off.</summary>
    public static string AttributionKey { get; set; } = Read("GLINTDASH_ATTRIBUTION_KEY", "");

    public static string AttributionSecret { get; set; } = Read("GLINTDASH_ATTRIBUTION_SECRET", "");

    /// <summary>Names the game's page in the store.</summary>
    public static string ApplicationId { get; set; } = Read("GLINTDASH_APPLICATION_ID", "local.glintdash");

    /// <summary>Where feedback mail goes.</summary>
    public static string SupportAddress { get; set; } = Read("GLINTDASH_SUPPORT_ADDRESS", "support@localhost");

    private static string Read(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fallback;
}
