using System.Security.Cryptography;
using System.Text;

namespace GlintDash.Framework;

/// <summary>Unscrambles protected assets, which are a known header followed by AES-CBC blocks.</summary>
public static class ZaboSishimi
{
    private static byte[] _key = [];
    private static byte[] _vector = [];
    private static byte[]? _header;

    /// <summary>Takes the key, the initialisation vector and the header, and starts to filter what is read.</summary>
    public static void InitSushi(string mustard, string soySauce, string seaweed)
    {
        _key = Encoding.UTF8.GetBytes(mustard);
        _vector = Encoding.UTF8.GetBytes(soySauce);
        _header = Encoding.UTF8.GetBytes(seaweed);
        PelkinAssetUtil.b2bSer = Cuisine;
    }

    /// <summary>Plain files pass through. The others come back as long as their blocks, zeros at the end.</summary>
    /// <exception cref="CryptographicException">The bytes have the header but do not decrypt.</exception>
    [return: NotNullIfNotNull(nameof(raw))]
    public static byte[]? Cuisine(byte[]? raw)
    {
        if (raw is null || _header is null || !raw.AsSpan().StartsWith(_header))
        {
            return raw;
        }

        using var cipher = Aes.Create();
        cipher.Key = _key;
        byte[] plain = new byte[raw.Length - _header.Length];
        cipher.DecryptCbc(raw.AsSpan(_header.Length), _vector).CopyTo(plain, 0);
        return plain;
    }
}
