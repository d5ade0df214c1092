/*
 * Shows another player's level, equipment and abilities, with guild actions where the viewer's
 * role allows them. The guild's lists enter through _OtherPlayerInfo, and callers with only an
 * identifier through _OtherPlayerByIndate. Both set the action buttons first and then call Load,
 * which reads the player's public rows and hands the result to Open to rebuild the sheet.
 * Expulsion works on userInfo, which only the guild entrance sets.
 */
namespace Emberlane.Game;

/// <summary>Another player's sheet. It is built anew for each player, so nothing of the last one can linger.</summary>
public sealed class OtherPlayerInfo : Singleton<OtherPlayerInfo>
{
    const float DollHeight = 820;

    readonly Control sheet = Kit.Column();
    readonly Label t_ExpulsionTitle = Kit.Message();
    readonly PushButton ExpulsionButton;
    readonly PushButton AppointButton;
    readonly Row guildActions;
    readonly Popup expulsionCheck;

    public OtherPlayerInfo()
    {
        ExpulsionButton = Kit.SecondaryButton("추방", OpenExpulsion);
        // GuildAppoint is looked up at the press, not here, because View creates it after this
        // constructor has run.
        AppointButton = Kit.PrimaryButton("직위 변경", () => GuildAppoint.instance.Open()).Named("OpenAppoint");
        guildActions = Kit.EvenRow(ExpulsionButton, AppointButton);
        expulsionCheck = Kit.Popup("기사단 추방", t_ExpulsionTitle, Kit.Answers(CancelExpulsion, "추방", Expulsion));
    }

    /// <summary>The guild member whose sheet this is, when it was opened from the guild's lists.</summary>
    public OtherUser userInfo { get; private set; } = new();

    /// <summary>
    /// The cast holds only as long as View returns the popup itself as the root; wrapping it in
    /// another node would break every use.
    /// </summary>
    Popup otherPlayerinfoPanel => (Popup)Node;

    /// <summary>
    /// Opens a guild member's or applicant's sheet. A member's has the guild actions that the viewer's role allows: the
    /// master may expel and appoint anyone, a vice master expel anyone but the master.
    /// </summary>
    public void _OtherPlayerInfo(OtherUser user, bool guild)
    {
        userInfo = user;
        var own = MyGuildManager.instance;
        var viewer = own.myIndate;
        // Both identifiers start as "", so without the check for an empty viewer two unread values
        // would match and show a master's buttons.
        var master = guild && viewer != "" && own.guildMasterIndate == viewer;
        // Depends on the row having set _class, since that is what shields the master: a vice
        // master who opens the master's sheet gets neither button.
        var viceMaster =
            guild && viewer != "" && own.viceMaster_indates.Contains(viewer) && user._class != GuildStatus.master;
        // The question is not a literal label, so the nickname is escaped to keep any markup in it
        // from taking effect.
        t_ExpulsionTitle.Text = $"{Markup.Escape(user.nickname)}님을 추방하시겠습니까?";
        ShowGuildActions(expel: master || viceMaster, appoint: master);
        Load(user.indate);
    }

    public void _OtherPlayerByIndate(string indate)
    {
        // userInfo still holds the last guild member here, so both actions must be hidden.
        ShowGuildActions(expel: false, appoint: false);
        Load(indate);
    }

    public void Close() => otherPlayerinfoPanel.Close();

    /// <summary>Expels the member, tells them through the chat and reads the member list afresh.</summary>
    public void Expulsion()
    {
        // Kept for the reply, because userInfo may point to another player by the time the server
        // answers, and the notice and the chat must name the one who was expelled.
        var user = userInfo;
        LoadingManager.instance.Loading_On();
        Service.Guilds.ExpelMember(
            user.indate,
            reply =>
            {
                App.Log.Info($"기사단 추방 : {reply}");
                LoadingManager.instance.Loading_Off();
                // On failure both popups stay open, so the player can confirm again.
                if (!reply.IsSuccess)
                {
                    ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                    Notice("추방에 실패했습니다, 다시 시도해주세요");
                    return;
                }
                Notice($"{Markup.Escape(user.nickname)}님을 추방했습니다");
                ChatScript.instance.GuildExpulsionChat(user.nickname);
                GuildMemberManager.instance.FirstKeyInit();
                GuildMemberManager.instance.GetGuildMember();
                // The member list is read separately; this read brings the guild's own member
                // count and list of vice masters up to date.
                MyGuildManager.instance.GetMyGuild(loading: false);
                expulsionCheck.Close();
                Close();
            }
        );
    }

    /// <summary>
    /// The row itself goes when neither button is shown, so no empty row remains.
    /// </summary>
    void ShowGuildActions(bool expel, bool appoint) =>
        (ExpulsionButton.Active, AppointButton.Active, guildActions.Active) = (expel, appoint, expel || appoint);

    void OpenExpulsion() => expulsionCheck.Open();

    void CancelExpulsion() => expulsionCheck.Close();

    void Load(string indate)
    {
        // The loading screen is taken down in the callback, which comes once, after all the
        // player's rows have been answered, whether they succeeded or not.
        LoadingManager.instance.Loading_On();
        OtherPlayer.AbilityLoadByIndate(
            indate,
            player =>
            {
                LoadingManager.instance.Loading_Off();
                if (player is null)
                    Notice("정보를 불러오지 못했습니다");
                else
                    Open(player);
            }
        );
    }

    /// <summary>
    /// Tied to showing and hiding, not to Open, so a failed load, which never opens the sheet,
    /// leaves the camera alone.
    /// </summary>
    protected override void OnShow() => GameSystem.instance.CameraOff();

    protected override void OnHide() => GameSystem.instance.CameraOn();

    protected override Node View() => Kit.Popup("", sheet, guildActions, expulsionCheck, new GuildAppoint()).Wide();

    static Paperdoll Doll(OtherPlayer player)
    {
        var doll = new Paperdoll(ItemInfomation.instance.OpenTheirs);
        foreach (var item in player.Items)
            doll.SlotFor(item.itemPart).Show(item);
        // Weapon is 0 when no worn item is a weapon.
        doll.Look.WeaponChange(player.Weapon);
        doll.ShowCombatPower(CombatPowerManager.GetCombatPower(player.ability));
        return doll;
    }

    /// <summary>
    /// The enum member's own name is the label on screen, so renaming one changes what the player
    /// reads.
    /// </summary>
    static Column Abilities(Ability ability, IEnumerable<item_Ability_Type> kinds) =>
        Kit.Well(kinds.Select(kind => Kit.Entry(Kit.Small($"{kind}"), Kit.Small(AbilityText.Of(ability, kind)))));

    void Open(OtherPlayer player)
    {
        (otherPlayerinfoPanel.Title.Literal, otherPlayerinfoPanel.Title.Text) = (true, player.nickname);
        // The sheet is reused between players, so the last one's controls must go before the new
        // ones are added.
        sheet.DestroyChildren();
        // ProgressOf gives a fraction, so 0.256 is shown as 25.60%.
        sheet.Holding(
            Kit.Row(
                Kit.Heading($"LV.{ExpDB.instance.LevelOf(player.exp)}"),
                Kit.Text($"경험치 <color=#5792E4>{ExpDB.instance.ProgressOf(player.exp) * 100:f2}%</color>")
                    .RightText()
                    .Grow()
            ),
            Doll(player).Sized(height: DollHeight),
            Kit.Entry("장비 전투력", Kit.Text(Amount(player.ability.all_CombatPower))),
            Kit.EvenRow(AbilityText.Columns.Select(kinds => Abilities(player.ability, kinds)))
        );
        otherPlayerinfoPanel.Open();
    }
}
