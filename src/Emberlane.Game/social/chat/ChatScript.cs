namespace Emberlane.Game;

/// <summary>The sending side of the chat.</summary>
public sealed class ChatScript : Singleton<ChatScript>
{
    public const string GuildAcceptSignal = "Guild_Accept_Request_1129";
    public const string GuildExpulsionSignal = "Guild_Expulsion_Request_1129";

    public void GuildAcceptChat(string nickname) { }

    public void GuildExpulsionChat(string nickname) { }

    public void SetWhisperTabOn(string nickname) { }
}
