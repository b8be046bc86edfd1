using System.Security.Cryptography;

namespace GlintDash.Framework;

/// <summary>Decrypts protected files, and shortens the paths of project files.</summary>
public static class FileUtil
{
    private const int VectorLength = 16;

    // Settings: two tables of five bytes. The key is the SHA-256 of the one followed by the other.
    public static byte[] fileDir = [];
    public static byte[] filePath = [];

    /// <param name="bytes">An initialisation vector followed by AES-CBC blocks.</param>
    /// <exception cref="CryptographicException">There is no key, or the bytes do not decrypt with it.</exception>
    public static byte[] LoadBytes(byte[] bytes)
    {
        if (fileDir is [] || filePath is [] || bytes.Length <= VectorLength)
        {
            throw new CryptographicException("The key tables are not set, or the file is cut short.");
        }

        double start = Clock.RealTimeNow;
        using var cipher = Aes.Create();
        cipher.Key = SHA256.HashData([.. fileDir, .. filePath]);
        byte[] plain = cipher.DecryptCbc(bytes.AsSpan(VectorLength), bytes.AsSpan(0, VectorLength));
        Log.Info($"@FileUtil decrypted {plain.Length} bytes in {(Clock.RealTimeNow - start) * 1000:0} ms");
        return plain;
    }

    /// <summary>The path from the folder that holds the assets; one that lies elsewhere is left as it is.</summary>
    public static string GetProjectRelativePath(string path)
    {
        string assets = Path.TrimEndingDirectorySeparator(World.Current.Platform.AssetFolder);
        string project = assets[..^Path.GetFileName(assets).Length];
        return path.StartsWith(project, StringComparison.Ordinal) ? path[project.Length..] : path;
    }
}
