/*
 * Issues and checks tokens with no stored state. Issue signs the encoded subject and expiry, and
 * Verify recomputes that signature over the received text before it parses either part. Both calls
 * therefore need the same key, and any failed check gives null.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Emberlane.Backend;

/// <summary>The token of the stand-in identity provider: "subject.expiry.signature", signed with HMAC-SHA256.</summary>
public static class IdentityToken
{
    static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    public static string Issue(string subject, string key, DateTimeOffset now)
    {
        // Base64Url text contains no dot, so Verify's split yields exactly three parts. Issued at
        // Unix second 1000, a token carries 4600 and is last accepted at 4599.
        var claims = $"{Base64Url.EncodeToString(Bytes(subject))}.{(now + Lifetime).ToUnixTimeSeconds()}";
        return $"{claims}.{Sign(claims, key)}";
    }

    /// <summary>Gives the subject, or null when the token is malformed, forged or expired.</summary>
    public static string? Verify(string token, string key, DateTimeOffset now) =>
        token.Split('.') is [var subject, var expiry, var signature]
        && CryptographicOperations.FixedTimeEquals(Bytes(signature), Bytes(Sign($"{subject}.{expiry}", key)))
        && long.TryParse(expiry, CultureInfo.InvariantCulture, out var seconds)
        && seconds > now.ToUnixTimeSeconds()
        && Base64Url.IsValid(subject)
            ? Encoding.UTF8.GetString(Base64Url.DecodeFromChars(subject))
            : null;

    static string Sign(string claims, string key) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Bytes(key), Bytes(claims)));

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
