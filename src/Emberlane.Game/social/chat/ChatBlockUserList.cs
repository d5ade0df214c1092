namespace Emberlane.Game;

/// <summary>The players whom the player has blocked, each with a button that unblocks them.</summary>
public sealed class ChatBlockUserList : Singleton<ChatBlockUserList>
{
    readonly ListView blockUserContent = Kit.List("차단한 플레이어가 없습니다");

    Popup Popup => (Popup)Node;

    public void Open()
    {
        Popup.Open();
        RefreshBlockUser();
    }

    /// <summary>Rebuilds the rows from the device's copy of the list.</summary>
    public void RefreshBlockUser() =>
        blockUserContent.Show(ChatBlock.Stored().Select(nickname => new ChatBlockUserItem(nickname).Node));

    protected override Node View() =>
        Kit.Popup(
            "차단 목록",
            Kit.Caption("차단한 플레이어의 채팅과 귓속말은 보이지 않습니다"),
            blockUserContent.Sized(height: 640)
        );
}
