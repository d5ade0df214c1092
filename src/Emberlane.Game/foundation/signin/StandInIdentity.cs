using System.Security.Cryptography;
using System.Text;

namespace Emberlane.Game;

/// <summary>Takes the place of a platform's sign-in service, for a server that shares its key.</summary>
sealed class StandInIdentity(GameSettings setup)
{
    /// <summary>The local user's identity token, or null when nobody can be signed in.</summary>
    public string? SignIn()
    {
        if (setup.IdentityKey is "")
            return null;
        var signature = HMACSHA256.HashData(
            Encoding.UTF8.GetBytes(setup.IdentityKey),
            Encoding.UTF8.GetBytes(setup.test_id)
        );
        return $"{setup.test_id}.{Convert.ToHexString(signature)}";
    }
}
