namespace GlintDash.Framework;

/// <summary>
/// Finds files in the game's two areas: the assets that ship with it and the writable data folder. Names often come
/// from a server, so one that could lead out of its folder is refused with a warning.
/// </summary>
public static class FileAreas
{
    public static bool Accepts(string relativePath) => InAssets(relativePath) is not null;

    /// <summary>The full path, or null when the name is refused.</summary>
    public static string? InAssets(string relativePath) => Resolve(World.Current.Platform.AssetFolder, relativePath);

    /// <summary>The full path, or null when the name is refused or the game has no data folder.</summary>
    public static string? InData(string relativePath) =>
        World.Current.Platform.DataFolder is { } folder ? Resolve(folder, relativePath) : null;

    private static string? Resolve(string area, string relativePath)
    {
        // Staying within the area is not enough: "Brief/../" would lead from the pictures to the saved game.
        bool climbs = relativePath.Split('/', '\\').Any(step => step.TrimEnd(' ') == "..");
        string? path = climbs ? null : Folders.Inside(area, relativePath);
        if (path is null)
        {
            Log.Warning($"@FileAreas refuses a name that leads out of its folder: {relativePath}");
        }

        return path;
    }
}
