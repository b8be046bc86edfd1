namespace GlintDash.Framework;

/// <summary>The names of the game's folders, and the addresses of the servers that downloads would come from.</summary>
public static class GamePath
{
    // In the data folder.
    public const string DATA_DIR = "RRFC/";
    public const string ILLUSTRATION = "Illustrate/";
    public const string BRIEF_DIR = "Brief/";
    public const string BUNDLE_DIR = "Bundle/";
    public const string NAME_MY_PICTURE_FILE = "mjp";

    // Among the resources.
    public const string SOUND = "Sound/";
    public const string LANGUE = "Langue/";
    public const string UI = "UI/";

    // Settings of a deployment that has servers. This one has none.
    public static string RMT_RES_ROOT = "";
    public static string IMG_RES_ROOT_URL = "";
    public static string API_ROOT_URL = "undefine";
    public static string? ILLUSTRATION_URL_ROOT;
    public static string? STORY_TXT_ROOT_URL;

    /// <summary>The full paths of the game's folders, for tools; null until <see cref="Init"/>.</summary>
    public static Layout? Paths { get; private set; }

    /// <param name="editor">While content is being made, bundles lie with the assets and not in the data
    /// folder.</param>
    public static void Init(bool editor)
    {
        Platform platform = World.Current.Platform;
        string assets = platform.AssetFolder;
        Paths = new Layout(assets, Path.Combine(editor ? assets : platform.DataFolder ?? assets, BUNDLE_DIR));
    }

    public static string GetUiResUrl(string packageName, string resName) => $"ui://{packageName}/{resName}";

    public static string GetUiExternalUrl(string basePath, string resName) => $"{basePath}#{resName}";

    /// <summary>Where each kind of content lies. Resources and streamed assets share one folder.</summary>
    public sealed record Layout(string Assets, string Bundles)
    {
        public string Effects => Path.Combine(Assets, "Effect/");

        public string Interface => Path.Combine(Assets, UI);

        public string Xml => Path.Combine(Assets, "Xml/");

        public string PathData => Path.Combine(Assets, "PathData/");
    }
}
