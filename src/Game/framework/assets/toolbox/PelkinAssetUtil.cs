using System.Security.Cryptography;
using System.Text;
using static GlintDash.Framework.DelegateDef;

namespace GlintDash.Framework;

/// <summary>
/// Reads, writes and downloads files and pictures. "Stream" means the assets that ship with the game, "local" the data
/// folder. A path is relative to its area unless <c>fullPath</c> says that the caller vouches for it.
/// </summary>
public static class PelkinAssetUtil
{
    private const string FailureText = "Fail 2 load";

    /// <summary>Unscrambles what is read with <c>needZabo</c>; without it that flag changes nothing.</summary>
    public static calleeBytes2Bytes? b2bSer;

    private static readonly HashSet<string> _lstQuickFinderIconCache = [];

    // The assets that ship

    public static void FetchTexInStreamAsync(string relativePath, calleeTex2Void callee) =>
        callee(GenTex(FetchFromStream(relativePath, Log.Info), needZabo: true));

    public static void FetchStringInStreamAsync(string relativePath, Action<string?> callee, bool needZabo = false) =>
        callee(TextOf(Filtered(FetchFromStream(relativePath, Log.Info), needZabo)));

    public static void FetchRawBytesInStreamAsync(
        string relativePath, calleeStrBytes2Void callee, bool needZabo = false) =>
        callee(relativePath, Filtered(FetchFromStream(relativePath, CLog.Log), needZabo));

    // The data folder

    /// <summary>Empty when there is no such file.</summary>
    public static string ReadFromLocal(string relativePath, bool fullPath = false, bool needZabo = false) =>
        TextOf(ReadRawBytesFromLocal(relativePath, fullPath, needZabo)) ?? "";

    /// <summary>Null when a relative path names no file; a full path that names none is an error.</summary>
    public static byte[]? ReadRawBytesFromLocal(string relativePath, bool fullPath = false, bool needZabo = false) =>
        Filtered(fullPath ? File.ReadAllBytes(relativePath) : ReadIfThere(FileAreas.InData(relativePath)), needZabo);

    /// <summary>Answers false when the path is refused.</summary>
    public static bool Save2Local(string relativePath, byte[] bytes, bool fullPath = false)
    {
        if (LocalPath(relativePath, fullPath) is not { } path)
        {
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return true;
    }

    public static bool Save2Local(string relativePath, string txt, bool fullPath = false) =>
        Save2Local(relativePath, Encoding.UTF8.GetBytes(txt), fullPath && Path.IsPathRooted(relativePath));

    public static void DelLocalFile(string relativePath, bool fullPath = false)
    {
        if (LocalPath(relativePath, fullPath) is { } path && File.Exists(path))
        {
            File.Delete(path);
        }
    }

    // Either area, the assets first

    public static void FetchTexFromLocal(string relativePath, calleeTex2Void callee) =>
        FetchTexInStreamAsync(relativePath, shipped => callee(shipped ?? GenTex(relativePath, relative: true)));

    public static bool HasCachedImage(string relativePath) => Locate(relativePath) is not null;

    public static Texture? GenPelkinTexFromCache(string relativePath) =>
        Locate(relativePath) is { } path ? GenTex(path) : null;

    public static bool HasIconCached(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        return _lstQuickFinderIconCache.Contains(name)
            || (HasCachedImage(GamePath.BRIEF_DIR + name) && _lstQuickFinderIconCache.Add(name));
    }

    public static void FetchABFromLocal(string relativePath, calleeAB2Void callee, bool packWithApp)
    {
        Bundle? shipped = packWithApp ? Bundle.Open(FetchFromStream(relativePath, Log.Info)) : null;
        callee(shipped ?? Bundle.Open(ReadRawBytesFromLocal(relativePath)));
    }

    // Pictures

    public static Texture? GenTex(string path, bool relative = false) =>
        GenTex(ReadRawBytesFromLocal(path, fullPath: !relative), needZabo: true);

    /// <summary>Null unless the bytes are a PNG or JPEG picture.</summary>
    public static Texture? GenTex(byte[]? bytes, bool needZabo) =>
        Filtered(bytes, needZabo) is { } plain && World.Current.Platform.Painter.Decode(plain) is { } picture
            ? new PixelTexture(picture)
            : null;

    // Downloads

    /// <summary>Downloads an illustration into its cache folder, and answers whether it is now there.</summary>
    public static void DownloadFile(string strName, calleeBool2Void callee)
    {
        if (FileAreas.InData(GamePath.ILLUSTRATION + strName) is { } path)
        {
            DownloadFile(GamePath.ILLUSTRATION_URL_ROOT + strName, (byte[]? bytes) => callee(bytes is not null), path);
        }
        else
        {
            callee(false);
        }
    }

    public static void DownloadFile(string url, calleeBytes2Void callee, string? pathSave2) =>
        LoaderCluster.inst.Load(url, bytes => callee(Keep(bytes, pathSave2) ? bytes : null));

    public static void DownloadFile(string url, calleeStrBytes2Void callee, string? pathSave2) =>
        DownloadFile(url, (byte[]? bytes) => callee(url, bytes), pathSave2);

    public static void DownloadText(string url, Action<string?> callee, string? pathSave2) =>
        LoaderCluster.inst.Load(url, (text, bytes) => callee(Keep(bytes, pathSave2) ? text : null));

    /// <summary>A fingerprint, not a checksum to compare with other tools': each byte drops its leading zero.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "It tells files apart and protects nothing.")]
    public static string FetchMd5(byte[] bytes) => string.Concat(MD5.HashData(bytes).Select(part => $"{part:x}"));

    /// <summary>Saves a download if that was asked for, and answers whether all went well.</summary>
    private static bool Keep(byte[]? downloaded, string? pathSave2)
    {
        if (downloaded is not { Length: > 0 })
        {
            Log.Info(FailureText);
            return false;
        }

        bool isKept = string.IsNullOrEmpty(pathSave2);
        if (!isKept)
        {
            // A full disk is logged, and the caller still gets its answer.
            Log.Guard(() => isKept = Save2Local(pathSave2!, downloaded));
        }

        return isKept;
    }

    private static byte[]? FetchFromStream(string relativePath, Action<string> logFailure)
    {
        if (ReadIfThere(FileAreas.InAssets(relativePath)) is { Length: > 0 } bytes)
        {
            return bytes;
        }

        logFailure(FailureText);
        return null;
    }

    private static string? Locate(string relativePath) => FileAreas.InAssets(relativePath) switch
    {
        null => null,
        string shipped when File.Exists(shipped) => shipped,
        _ => FileAreas.InData(relativePath) is { } cached && File.Exists(cached) ? cached : null,
    };

    private static string? LocalPath(string path, bool isFull) =>
        isFull ? Path.GetFullPath(path) : FileAreas.InData(path);

    private static byte[]? ReadIfThere(string? path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    private static byte[]? Filtered(byte[]? bytes, bool needZabo) =>
        bytes is not null && needZabo && b2bSer is { } filter ? filter(bytes) : bytes;

    private static string? TextOf(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);
}
