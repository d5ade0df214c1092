/*
 * Shows a guild member as a card, filled from two sources. UserOf takes the name, role and
 * contribution from a row of the member list, and ReadCharacter adds the experience and last-seen
 * time from the player's character row. SetUI turns these into level, badge and presence, and
 * writes the level and role back into the OtherUser. Load chains the steps for a single row, while
 * GuildMemberManager calls them itself to build a page's rows together.
 */
namespace Emberlane.Game;

/// <summary>One member of a guild: level, role, contribution and when they were last seen.</summary>
public sealed class GuildMemberItem(OtherUser user, bool ownGuild) : Component
{
    const float FiguresWidth = 220;

    readonly Image connectStatusImage = Kit.Icon(size: 28);
    readonly Image statusImage = Kit.Icon(size: Metrics.SmallIcon);
    readonly Label t_NickName = Kit.Text().Bold().Literally();
    readonly Label levelMark = Kit.Small("Lv.").Accent();
    readonly Label t_Level = Kit.Small().Accent();
    readonly Label t_Status = Kit.Small().Dim();
    readonly Label t_Contribution = Kit.Small();
    readonly Label t_ConnectStatus = Kit.Small().RightText();

    public OtherUser user { get; } = user;

    /// <summary>A member as the guild's member list names them; their level and presence come from their row.</summary>
    public static OtherUser UserOf(Document row) =>
        new()
        {
            indate = row["gamerInDate"].Text,
            nickname = row["nickname"].Text,
            contribution = row["totalGoods1Amount"].Long,
            status = row["position"].Text,
        };

    /// <summary>Reads a player's experience and when their character row was last written.</summary>
    public static void ReadCharacter(OtherUser user, Action<bool> done) =>
        Service.Rows.ReadPublic(
            Table.Of(Tables.캐릭터).tableName,
            user.indate,
            reply =>
            {
                var row = reply.Body.FirstRow;
                // A successful reply without a row counts as a failure too. The user then keeps
                // the values it had, and the caller hears false.
                if (!reply.IsSuccess || !row.Exists)
                {
                    App.Current.Log.Info($"{user.nickname}'s character could not be read: {reply}");
                    done(false);
                    return;
                }
                (user.exp, user.lastConnection) = (row[Keys.Exp.save_key].Long, row["updatedAt"].Text);
                done(true);
            }
        );

    /// <summary>
    /// Adds a hidden row for a member under <paramref name="parent"/> and shows it once the member's row has been read.
    /// <paramref name="answered"/> follows every answer, also a failed one, unless the row is gone by then.
    /// </summary>
    public static void Load(OtherUser user, Node parent, bool guild, Action answered)
    {
        var item = new GuildMemberItem(user, guild);
        // Added before the request goes out, so rows stand in the order of the Load calls and not
        // in the order of the replies.
        parent.Add(item.Node.Hidden());
        ReadCharacter(
            user,
            read =>
            {
                // The panel may have dropped the row while the request was under way, and a failed
                // read leaves the row hidden.
                if (read && !item.Node.IsDestroyed)
                {
                    item.SetUI();
                    item.Node.Active = true;
                }
                answered();
            }
        );
    }

    /// <summary>
    /// Can be called again on the same row, as after a change of role, so it must also clear what
    /// an earlier call has set.
    /// </summary>
    public void SetUI()
    {
        t_NickName.Text = user.nickname;
        user.level = ExpDB.instance.LevelOf(user.exp);
        // Without a last-seen time the character is taken as unread, and a level worked out from
        // its experience would mislead. The label goes blank and the "Lv." mark is hidden with it.
        t_Level.Text = user.lastConnection == "" ? "" : $"{user.level}";
        levelMark.Active = t_Level.Text != "";
        // The var pattern always matches and only names the role; the lookup decides. A role
        // missing from Roles leaves the badge, the text and _class as they were.
        if (GuildRoles.Of(user.status) is var role && Roles.TryGetValue(role, out var name))
        {
            // GuildMemberManager sorts its first page by this value, so SetUI has to run on the
            // rows before the sort.
            user._class = role;
            statusImage.Picture = GuildRoles.Badge(role);
            t_Status.Text = name;
        }
        t_Contribution.Text = $"{user.contribution}";
        // When no elapsed time can be told, the else branch shows the member as offline and
        // empties the text.
        if (LastSeen.Since(user.lastConnection) is { } since)
        {
            var online = LastSeen.MemberOnline(since);
            connectStatusImage.Picture = LastSeen.Presence(online);
            t_ConnectStatus.Text = LastSeen.Member(since);
            t_ConnectStatus.Color = online ? Palette.Good : Palette.Dim;
        }
        else
        {
            connectStatusImage.Picture = LastSeen.Presence(false);
            t_ConnectStatus.Text = "";
        }
    }

    public void Infomation()
    {
        // The player's own row is told apart by nickname, here and in Whisper.
        if (user.nickname == Keys.Nickname.Value)
        {
            Notice("자기 자신의 정보는 열람 할 수 없습니다");
            return;
        }
        OtherPlayerInfo.instance._OtherPlayerInfo(user, ownGuild);
    }

    public void WhisperButton() => Whisper(user.nickname);

    /// <summary>Leaves the guild's panels for the chat's whisper tab.</summary>
    public static void Whisper(string nickname)
    {
        if (nickname == Keys.Nickname.Value)
        {
            Notice("자기 자신에게 귓속말을 할 수 없습니다");
            return;
        }
        // Both guild panels are closed before the chat tab opens, and the whisper tab is chosen
        // last, once the chat is open.
        GuildInfomation.instance.Close();
        GuildManager.instance.Close();
        MainButtonController.instance.Open(MainTab.Chat);
        ChatScript.instance.SetWhisperTabOn(nickname);
    }

    protected override Node View() =>
        Kit.Tappable(
            Kit.Row(
                    Kit.Stack(statusImage, connectStatusImage.Aligned(Align.End, Align.End))
                        .Sized(Metrics.Icon, Metrics.Icon),
                    Kit.Lines(Kit.Row(t_NickName, Kit.Row(levelMark, t_Level).Spaced(0)), t_Status).Grow(),
                    Kit.Lines(Kit.Entry(Kit.Caption("기여도"), t_Contribution), t_ConnectStatus).Sized(FiguresWidth),
                    Kit.GlyphButton("ui/chat", WhisperButton)
                )
                .On(Surfaces.Card)
                .Padded(Metrics.Margin, Metrics.Gap),
            Infomation
        );

    /// <summary>
    /// Holds the role names shown on the card; SetUI applies a role only if it has an entry here.
    /// </summary>
    static readonly Dictionary<GuildStatus, string> Roles = new()
    {
        [GuildStatus.master] = "단장",
        [GuildStatus.viceMaster] = "부단장",
        [GuildStatus.member] = "일반단원",
    };
}
