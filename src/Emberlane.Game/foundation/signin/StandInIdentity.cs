namespace Emberlane.Game;

/// <summary>Takes the place of a platform's sign-in service, for a server that shares its key.</summary>
sealed class StandInIdentity(GameSettings setup)
{
    /// <summary>The local user's identity token, or null when nobody can be signed in.</summary>
    public string? SignIn() =>
        setup.IdentityKey is ""
            ? null
            : IdentityToken.Issue(setup.test_id, setup.IdentityKey, App.Current.Time.Calendar.GetUtcNow());
}
