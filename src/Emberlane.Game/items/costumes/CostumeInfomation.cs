/*
 * Describes one costume in a panel that is reused for each costume tried on. Open copies the state
 * at that moment, so a change of costume shows only after another call; CostumeManager makes it
 * through TryOn once the new costume is marked as worn.
 */
namespace Emberlane.Game;

/// <summary>A costume's name and grade, and the status points that owning it gives.</summary>
public sealed class CostumeInfomation : Component
{
    readonly Cell costume_Image = Kit.Cell(Metrics.Cell);
    readonly Tag rank_Panel = Kit.Tag();
    readonly Tag Equip = Kit.Tag("장착 중", Palette.Experience);
    readonly Label t_item_Name = Kit.Heading();
    readonly Column ability = Kit.Lines();
    readonly Label non_Ability = Kit.Caption("추가 능력치가 없습니다").CenterText();

    public void Open(Costume cell)
    {
        var info = cell.costume;
        costume_Image.Show(info.Face, info.GradeColor).Image.Padded(4);
        rank_Panel.Show($"{info.rank}", info.GradeColor);
        t_item_Name.Tinted(info.GradeColor.Lighter(0.4f)).Text = info.costume_Name;
        Equip.Active = cell.equip;

        // Rows left from the costume shown before would otherwise stay above the new ones.
        ability.DestroyChildren();
        foreach (var bonus in info.abilitys)
            ability.Add(Kit.Entry($"{bonus.abilitytype}", Kit.Text($"{bonus.ability}").Tinted(Palette.Good)));
        // The list and the note share one place, so exactly one of them is active.
        ability.Active = info.abilitys.Count > 0;
        non_Ability.Active = !ability.Active;
    }

    protected override Node View() =>
        Kit.Column(
            Kit.Row(costume_Image, Kit.Lines(Kit.Row(rank_Panel, Equip).Spaced(Metrics.SmallGap), t_item_Name).Grow()),
            Kit.Well(Kit.Small("보유 효과").Accent(), Kit.Stack(ability, non_Ability).Grow()).Grow(),
            Kit.Caption("효과는 보유만 해도 모두 적용됩니다").CenterText()
        );
}
