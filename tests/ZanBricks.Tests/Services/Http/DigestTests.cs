/*
 * Compares SHA-1 and MD5 results with fixed lowercase strings for plain letters, for empty text
 * and for Chinese text, where the digest depends on the text being encoded as UTF-8.
 */
using ZanBricks.Platform.Http;

namespace ZanBricks.Tests.Services.Http;

public sealed class DigestTests
{
    [Theory]
    [InlineData("abc", "a9993e364706816aba3e25717850c26c9cd0d89d", "9098b617171e5464c43a69093fed6963")]
    [InlineData("", "da39a3ee5e6b4b0d3255bfef95601890afd80709", "d47674ac2c7e54972b55dccb0338e717")]
    [InlineData("兑换码", "7ebc000c81c6e488574cf50b318ded91ba5ff7fc", "9b1150016c662953e248ec5c9db5603a")]
    public void Digests_are_of_the_utf8_bytes_in_lowercase_hexadecimal(string input, string sha1, string md5)
    {
        Assert.Equal(sha1, Digest.Sha1Hex(input));
        Assert.Equal(md5, Digest.Md5Hex(input));
    }
}
