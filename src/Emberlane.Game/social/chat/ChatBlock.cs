namespace Emberlane.Game;

/// <summary>The device's copy of the players whom the player has blocked, which the server's list rebuilds.</summary>
public static class ChatBlock
{
    public const string Key = "BlockedUserList";
    const string Separator = ", ";

    /// <summary>Writes the server's list, as the client holds it, to the settings store.</summary>
    public static void Restore() => Settings.SetString(Key, string.Join(Separator, Service.Chat.BlockedUsers));

    public static IReadOnlyList<string> Stored() =>
        Settings.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
