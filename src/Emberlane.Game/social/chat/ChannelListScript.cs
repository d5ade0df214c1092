namespace Emberlane.Game;

/// <summary>The chat's channels: the public one that the player is in, and the guild's.</summary>
public sealed class ChannelListScript : Singleton<ChannelListScript>
{
    public void GuildChatReConnect() { }
}
