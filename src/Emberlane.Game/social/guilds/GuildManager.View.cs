/*
 * Lays out the guild popup with two panes, the own guild's panel and the search, list and founding
 * button, which ShowOwnGuild and ShowGuildList swap by setting one active and the other not.
 */
namespace Emberlane.Game;

public sealed partial class GuildManager
{
    readonly InputField search_GuildName = Kit.Input(hint: "기사단 이름을 정확히 입력하세요", Limits.GuildNameLength)
        .Named(nameof(search_GuildName));
    readonly ListView guildListContent = Kit.ServerList(
        "아직 창설된 기사단이 없습니다.\n첫 기사단을 창설해 보세요!",
        "기사단 목록을 불러오지 못했습니다\n검색을 누르면 다시 불러옵니다"
    );

    /// <summary>
    /// The cast holds only as long as View returns a popup.
    /// </summary>
    Popup guildPopup => (Popup)Node;

    Control beGuild => field ??= Kit.Stack(MyGuildManager.instance.Node).Grow().Hidden();

    Control notGuild =>
        field ??= Kit.Column(
                Kit.Row(search_GuildName.Grow(), Kit.SecondaryButton("검색", GuildSearch)),
                guildListContent.Grow(),
                Kit.PrimaryButton("기사단 창설", OpenFounding),
                foundingPopup
            )
            .Grow();

    /// <summary>Closes the guild screen, and whatever it had open.</summary>
    public void Close() => guildPopup.Close();

    protected override Node View() => Kit.Popup("기사단", beGuild, notGuild).Wide().Tall();
}
