namespace Emberlane.Game;

// What the chat connection reports of the player's own joins and leaves.
public sealed partial class ChannelListScript
{
    /// <summary>The player's own join event.</summary>
    public void Joined(ChannelType type)
    {
        if (type != ChannelType.Public || joining is not var (node, name))
            return;
        (public_channel_alias, current_Chanel.Text, in_Channel, joining) = (node.alias, name, true, null);
        ChannelGridScroll.instance.MarkCurrent(node.alias);
    }

    public void JoinFailed(ChannelType type)
    {
        if (type == ChannelType.Guild)
        {
            guild_channel_alias = "";
            return;
        }
        joining = null;
        in_Channel = public_channel_alias != "";
    }

    /// <summary>The player's own leave, asked for or not. A channel left may be joined again, by hand or by itself.</summary>
    public void Left(ChannelType type)
    {
        if (type == ChannelType.Guild)
        {
            guild_channel_alias = "";
            return;
        }
        (public_channel_alias, current_Chanel.Text) = ("", NoChannel);
        in_Channel = joining is not null;
        ChannelGridScroll.instance.MarkCurrent("");
    }
}
