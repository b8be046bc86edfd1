/*
 * Stores each answer twice, in a dictionary and in a file named by the MD5 of its address.
 * SetString fills both, GetString prefers memory and otherwise reads the file, and HasKey looks
 * only at the disk. They agree on the file because each gets its path from Url2LocalPath.
 */
using System.Security.Cryptography;
using System.Text;

namespace GlintDash.Framework;

/// <summary>Keeps the answers of web requests, in memory and in the data folder.</summary>
public sealed class APICache
{
    public static readonly APICache inst = new();

    private readonly Dictionary<string, string> _dictFileNameCache = [];
    private readonly Dictionary<string, string> _dictApiCache = [];

    [SuppressMessage("Security", "CA5351", Justification = "It names files and protects nothing.")]
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public bool HasKey(string url) => File.Exists(Url2LocalPath(url));

    public string Url2LocalPath(string url)
    {
        if (!_dictFileNameCache.TryGetValue(url, out string? path))
        {
            // The hash turns an address of any length into 32 hex digits, which fit a file name.
            // Without a folder the throw comes before the assignment, so nothing is remembered.
            _dictFileNameCache[url] = path = FileAreas.InData($"{GamePath.DATA_DIR}{Md5Sum(url)}.bmp")
                ?? throw new InvalidOperationException("Answers cannot be cached without a data folder.");
        }

        return path;
    }

    /// <summary>Ask <see cref="HasKey"/> first: an address that was never stored is an error.</summary>
    public string GetString(string url) =>
        _dictApiCache.GetValueOrDefault(url) ?? PelkinAssetUtil.ReadFromLocal(Url2LocalPath(url), fullPath: true);

    public void SetString(string url, string content)
    {
        _dictApiCache[url] = content;
        PelkinAssetUtil.Save2Local(Url2LocalPath(url), content, fullPath: true);
    }
}
