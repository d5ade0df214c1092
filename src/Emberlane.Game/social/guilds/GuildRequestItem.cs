namespace Emberlane.Game;

/// <summary>One player who asked to join the own guild.</summary>
public sealed class GuildRequestItem(OtherUser user) : Component
{
    public OtherUser user { get; } = user;

    public void SetUI() { }
}
