using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Emberlane.Server;

static class Secrets
{
    public static string NewId() => Guid.CreateVersion7().ToString("N");

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>Tokens are random and long, so a fast hash is enough to store them by.</summary>
    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
