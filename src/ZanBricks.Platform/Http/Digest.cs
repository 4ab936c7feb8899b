using System.Security.Cryptography;
using System.Text;

namespace ZanBricks.Platform.Http;

/// <summary>
/// The digests the game's web services sign their requests with, over the UTF-8 bytes of a text, as
/// lowercase hexadecimal. The services choose them; they are signatures of a request, not protection
/// of a secret.
/// </summary>
public static class Digest
{
    /// <summary>SHA-1: 40 hexadecimal digits.</summary>
#pragma warning disable CA5350 // The gift-code service checks a SHA-1 signature; it is its protocol.
    public static string Sha1Hex(string input) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));
#pragma warning restore CA5350

    /// <summary>MD5: 32 hexadecimal digits.</summary>
#pragma warning disable CA5351 // The store's services check an MD5 token; it is their protocol.
    public static string Md5Hex(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
#pragma warning restore CA5351
}
