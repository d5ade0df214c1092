namespace Emberlane.Game;

/// <summary>Another player's sheet. It is built anew for each player, so nothing of the last one can linger.</summary>
public sealed class OtherPlayerInfo : Singleton<OtherPlayerInfo>
{
    const float DollHeight = 820;

    readonly Control sheet = Kit.Column();

    Popup otherPlayerinfoPanel => (Popup)Node;

    /// <summary>Opens a guild member's or applicant's sheet, with the guild actions that the viewer's role allows.</summary>
    public void _OtherPlayerInfo(OtherUser user, bool guild) => _OtherPlayerByIndate(user.indate);

    public void _OtherPlayerByIndate(string indate)
    {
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

    protected override Node View() => Kit.Popup("", sheet).Wide();

    static Paperdoll Doll(OtherPlayer player)
    {
        var doll = new Paperdoll(ItemInfomation.instance.Open);
        foreach (var item in player.Items)
            doll.SlotFor(item.itemPart).Show(item);
        doll.Look.WeaponChange(player.Weapon);
        doll.ShowCombatPower(CombatPowerManager.GetCombatPower(player.ability));
        return doll;
    }

    static Column Abilities(Ability ability, IEnumerable<item_Ability_Type> kinds) =>
        Kit.Well(kinds.Select(kind => Kit.Entry(Kit.Small($"{kind}"), Kit.Small(AbilityText.Of(ability, kind)))));

    void Open(OtherPlayer player)
    {
        (otherPlayerinfoPanel.Title.Literal, otherPlayerinfoPanel.Title.Text) = (true, player.nickname);
        sheet.DestroyChildren();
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
