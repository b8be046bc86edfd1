using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace GlintDash.Framework;

/// <summary>Signs GET requests to the web API, as the gateway in front of it demands.</summary>
public static class AliyunUtil
{
    private const string Accept = "application/json";
    private const string ContentType = "application/x-www-form-urlencoded";

    // Settings of the gateway account. Without a secret nothing is signed.
    public static string appKey = "";
    public static string appSecret = "";

    private static readonly Regex Parameter = new(@"[\?&](([^&=]+)=([^&=#]*))");

    public static bool useAliyun => ThirdSDK.inst.GetCurFixedCountryCode() == "CN";

    public static bool IsUrlRequireHeader(string url) => GlobalDef.useAliyun && IsUnderApiRoot(url);

    public static Dictionary<string, string> Url2Headers(string url) => GenHaderDict(use4Sign: false, Url2Sign(url));

    /// <summary>Empty while there is no secret.</summary>
    public static string Url2Sign(string url)
    {
        if (appSecret == "")
        {
            return "";
        }

        string query = string.Join('&', FetchParamsInUrl(url)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Value == "" ? pair.Key : $"{pair.Key}={pair.Value}"));

        // The empty lines stand for Content-MD5 and Date, which are not sent.
        string request = $"GET\n{Accept}\n\n{ContentType}\n\n{FetchApiUrlPath(url)}{(query == "" ? "" : "?")}{query}";
        return Convert.ToBase64String(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(appSecret), Encoding.UTF8.GetBytes(request)));
    }

    public static string FetchApiUrlPath(string url) =>
        url[(StartsWithApiRoot(url) ? GamePath.API_ROOT_URL.Length : 0)..].Split('?')[0];

    /// <exception cref="ArgumentException">The address repeats a name.</exception>
    public static Dictionary<string, string> FetchParamsInUrl(string url) => Parameter.Matches(url).ToDictionary(
        match => WebUtility.UrlDecode(match.Groups[2].Value), match => WebUtility.UrlDecode(match.Groups[3].Value));

    /// <param name="use4Sign">Only the headers that the signature covers.</param>
    public static Dictionary<string, string> GenHaderDict(bool use4Sign, string? sign = null)
    {
        Dictionary<string, string> headers = new() { ["Accept"] = Accept, ["Content-Type"] = ContentType };
        if (use4Sign)
        {
            return headers;
        }

        headers["X-Ca-SignatureMethod"] = "HmacSHA256";
        headers["X-Ca-Key"] = appKey;
        if (!string.IsNullOrEmpty(sign))
        {
            headers["X-Ca-Signature"] = sign;
        }

        return headers;
    }

    private static bool StartsWithApiRoot(string url) =>
        url.StartsWith(GamePath.API_ROOT_URL, StringComparison.Ordinal);

    // The text alone proves nothing: after the root may come more of a host name, an "@" or a "/..".
    private static bool IsUnderApiRoot(string url) =>
        StartsWithApiRoot(url)
        && Uri.TryCreate(GamePath.API_ROOT_URL, UriKind.Absolute, out Uri? root)
        && Uri.TryCreate(url, UriKind.Absolute, out Uri? target)
        && AsFolder(target).StartsWith(AsFolder(root), StringComparison.Ordinal);

    private static string AsFolder(Uri address) =>
        $"{address.Scheme}://{address.Authority}{address.AbsolutePath.TrimEnd('/')}/";
}
