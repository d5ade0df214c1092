/*
 * Draws one guild as a tappable card, for both the guild list and the fame ranking. The row keeps
 * the GuildInfo it was built with, so a caller can read more details into that object and then
 * call SetUI, which copies the current values into the labels. Nothing here follows later changes
 * by itself: SetUI has to run again after each one. A tap passes the same object on to
 * GuildInfomation.
 */
namespace Emberlane.Game;

/// <summary>One guild of the list or of the ranking. A tap opens its information.</summary>
public sealed class GuildListItem(GuildInfo guild) : Component
{
    const float RankWidth = 84;
    const float EmblemSize = 112;
    const float FiguresWidth = 230;
    const int PreviewLength = 36;

    readonly GuildEmblem emblem = new(EmblemSize);
    readonly Label t_rank = Kit.Title().CenterText().Sized(RankWidth).Hidden();
    readonly Label t_guildName = Kit.Text().Bold().Literally();
    readonly Label t_level = Kit.Small().Accent();
    readonly Label t_guildMaster = Kit.Caption().Literally();
    readonly Label t_introduce = Kit.Small().Dim().Wrapped().Literally();
    readonly Label t_memberCount = Kit.Text();
    readonly Label t_fame = Kit.Small();

    public GuildInfo guild { get; } = guild;

    /// <summary>Shows the guild; with <paramref name="ranking"/> its place on the board leads the row.</summary>
    public void SetUI(bool ranking)
    {
        t_rank.Active = ranking;
        t_rank.Text = $"{guild.rank}";
        // Places 1 to 3 take the accent colour; 0 and every other value are dimmed.
        t_rank.Color = guild.rank is > 0 and <= 3 ? Palette.Accent : Palette.Dim;
        emblem.Show(guild.symbol);
        t_guildName.Text = guild.guildName;
        t_level.Text = $"{guild.level}";
        t_guildMaster.Text = guild.guildMaster;
        t_introduce.Text = Preview(guild.introduce);
        t_memberCount.Text = $"{guild.memberCount}/{guild.capacity}";
        t_memberCount.Color = guild.IsFull ? Palette.Bad : Palette.Text;
        t_fame.Text = $"{guild.fame}";
    }

    /// <summary>The start of an introduction, which the guild's panel shows whole: two lines of a row at most.</summary>
    public static string Preview(string introduce)
    {
        // The text must not be null. One of exactly 36 chars comes back whole, without an
        // ellipsis.
        if (introduce.Length <= PreviewLength)
            return introduce;
        // A character such as an emoji can take two chars. If its first half sits at index 35, a
        // cut at 36 would split the pair, so the cut moves to 35 and the whole character is left
        // out.
        var cut = char.IsHighSurrogate(introduce[PreviewLength - 1]) ? PreviewLength - 1 : PreviewLength;
        // Trimming keeps a space or line break from standing before the ellipsis; the result is at
        // most 37 chars long.
        return $"{introduce[..cut].TrimEnd()}…";
    }

    public void Infomation()
    {
        // The own guild is recognised by its name, and the tap then ends in a notice instead of
        // opening the panel.
        if (guild.guildName == MyGuildManager.instance.myGuildName)
        {
            Notice("소속 된 기사단 정보는 열람할 수 없습니다");
            return;
        }
        GuildInfomation.instance.SetUI(guild);
    }

    protected override Node View() =>
        Kit.Tappable(
            Kit.Row(
                    t_rank,
                    emblem,
                    Kit.Lines(
                            Kit.Row(t_guildName, Kit.Row(Kit.Small("Lv.").Accent(), t_level).Spaced(0)),
                            Kit.Row(Kit.Caption("단장"), t_guildMaster).Spaced(Metrics.SmallGap),
                            t_introduce
                        )
                        .Grow(),
                    Kit.Lines(Kit.Entry(Kit.Caption("인원"), t_memberCount), Kit.Entry(Kit.Caption("명성"), t_fame))
                        .Sized(FiguresWidth)
                )
                .On(Surfaces.Card)
                .Padded(Metrics.Margin, Metrics.Gap),
            Infomation
        );
}
