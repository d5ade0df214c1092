namespace Emberlane.Game;

/// <summary>One blocked player on the block list.</summary>
public sealed class ChatBlockUserItem(string nickname) : Component
{
    const float Height = 112;

    readonly Label t_nickname = Kit.Text().Bold().Literally();

    public string nickname { get; } = nickname;

    public void InitBlockUser() => t_nickname.Text = nickname;

    /// <summary>The row goes only once the server has let the player go.</summary>
    public void UnBlock()
    {
        if (!ChatScript.instance.UnBlockUser(nickname))
        {
            Notice(ChatScript.UnBlockFailMsg);
            return;
        }
        Notice(string.Format(ChatScript.UnBlockSuccessMsg, nickname));
        Node.Destroy();
    }

    protected override Node View()
    {
        InitBlockUser();
        return Kit.Row(t_nickname.Grow(), Kit.SecondaryButton(ParticipantsModal.UnBlockMsg, UnBlock))
            .On(Surfaces.Card)
            .Padded(Metrics.Margin, 0)
            .Sized(height: Height);
    }
}
