namespace Emberlane.Game;

public sealed partial class ChannelListScript
{
    const string NoChannel = "입장한 채널 없음";

    /// <summary>The joined public channel's name.</summary>
    public Label current_Chanel { get; } = Kit.Heading(NoChannel);

    /// <summary>Why chat cannot be used, when it cannot.</summary>
    readonly Label alert = Kit.Paragraph().Dim().Hidden();

    static ListView ChannelRows => ChannelGridScroll.instance.content;

    Control channelScrollView => ChannelRows;

    /// <summary>The picker's page: why chat is off, or the channels. Each showing fetches them again.</summary>
    public Control Picker() =>
        Kit.Column(
                alert,
                Kit.Row(
                    Kit.Caption("입장할 채널을 고르세요").Grow(),
                    Kit.GlyphButton("ui/refresh", GetPublicChannelList)
                ),
                ChannelGridScroll.instance.content.Grow()
            )
            .WhenShown(() =>
            {
                ChatManager.instance.Connect(GetChatStatus);
                ChannelGridScroll.instance.PopulatePublic(channelList);
            });
}
