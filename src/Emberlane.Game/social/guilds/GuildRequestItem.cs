/*
 * Presents one applicant and sends the answer that the master gives. SetUI fills the row from the
 * OtherUser, so exp and lastConnection must be set on it first, as ReadApplicant does. Accept and
 * Refusal each raise the loading cover and send the applicant's indate to the server. After a
 * success they have MyGuildManager read the list anew, which replaces this row, while a failure
 * goes through Gone, which rereads the list only when the application no longer stands.
 */
using System.Globalization;

namespace Emberlane.Game;

/// <summary>One player who asked to join the own guild, whom the master accepts or refuses.</summary>
public sealed class GuildRequestItem(OtherUser user) : Component
{
    readonly Image connectStatusImage = Kit.Icon(size: 28);
    readonly Label t_NickName = Kit.Text().Bold().Literally();
    readonly Label t_Level = Kit.Small().Accent();
    readonly Label t_ConnectStatus = Kit.Small();

    public OtherUser user { get; } = user;

    public void SetUI()
    {
        t_NickName.Text = user.nickname;
        // The level is worked out from exp and kept on the user, which Infomation hands on as a
        // whole.
        user.level = ExpDB.instance.LevelOf(user.exp);
        t_Level.Text = $"{user.level}";
        // A time that cannot be read gives null, the pattern fails, and the applicant counts as
        // offline. Otherwise 4 minutes ago is online and 5 minutes ago is not.
        var online = LastSeen.Since(user.lastConnection) is { } since && LastSeen.ApplicantOnline(since);
        connectStatusImage.Picture = LastSeen.Presence(online);
        (t_ConnectStatus.Text, t_ConnectStatus.Color) = online ? ("온라인", Palette.Good) : ("오프라인", Palette.Dim);
    }

    public void Infomation() => OtherPlayerInfo.instance._OtherPlayerInfo(user, false);

    public void WhisperButton() => GuildMemberItem.Whisper(user.nickname);

    public void Accept()
    {
        var guild = MyGuildManager.instance;
        // The count is kept as text. If it does not parse, this check is passed over and the
        // server's answer decides; with a capacity of 30, "30" stops here and "29" goes on.
        if (
            int.TryParse(guild.myGuildMemeberCount, CultureInfo.InvariantCulture, out var members)
            && members >= GuildExpDB.CapacityOf(guild.guildLevel)
        )
        {
            Notice("기사단 정원이 초과했습니다");
            return;
        }
        LoadingManager.instance.Loading_On();
        Service.Guilds.ApproveApplicant(
            user.indate,
            reply =>
            {
                if (!reply.IsSuccess)
                {
                    LoadingManager.instance.Loading_Off();
                    // The server can find the guild full although the local count did not. Gone
                    // ignores this code, so the row stays.
                    if (reply.StatusCode == "429")
                        Notice("기사단 정원이 초과했습니다");
                    Gone(reply);
                    return;
                }
                ChatScript.instance.GuildAcceptChat(user.nickname);
                Notice($"{user.nickname}님의 기사단 가입을 승인했습니다");
                // The success path has no Loading_Off of its own: this call starts a new read,
                // whose answers take the cover down.
                guild.GetGuildRequest();

                // The member count, which the next acceptance checks, grows whether or not the signal reaches anyone.
                guild.GetMyGuild(loading: false);
            }
        );
    }

    public void Refusal()
    {
        LoadingManager.instance.Loading_On();
        Service.Guilds.RejectApplicant(
            user.indate,
            reply =>
            {
                if (!reply.IsSuccess)
                {
                    LoadingManager.instance.Loading_Off();
                    Gone(reply);
                    return;
                }
                Notice($"{user.nickname}님의 기사단 가입을 거절했습니다");
                MyGuildManager.instance.GetGuildRequest();
            }
        );
    }

    protected override Node View() =>
        Kit.Row(
                Kit.Tappable(
                        Kit.Row(
                            connectStatusImage,
                            Kit.Lines(
                                    Kit.Row(t_NickName, Kit.Row(Kit.Small("Lv.").Accent(), t_Level).Spaced(0)),
                                    t_ConnectStatus
                                )
                                .Grow()
                        ),
                        Infomation
                    )
                    .Grow(),
                Kit.GlyphButton("ui/chat", WhisperButton),
                Kit.SecondaryButton("거절", Refusal).Compact(),
                Kit.PrimaryButton("수락", Accept).Compact()
            )
            .On(Surfaces.Card)
            .Padded(Metrics.Margin, Metrics.Gap);

    /// <summary>An applicant who withdrew or joined another guild since the list was read leaves the list.</summary>
    void Gone(Reply reply)
    {
        // Only these two codes are taken to mean that the application is gone; for others the list
        // is left as it is.
        if (reply.StatusCode is not ("404" or "412"))
            return;
        Notice($"{user.nickname}님은 더 이상 가입을 기다리지 않습니다");
        MyGuildManager.instance.GetGuildRequest();
    }
}
