namespace Emberlane.Game;

/// <summary>The equipped skills and the automatic switch, along the bottom of the field.</summary>
static class SkillBar
{
    public static Control View() =>
        Kit.CellGrid(
                SkillEquipManager.Places + 1,
                [.. Enumerable.Range(0, SkillEquipManager.Places).Select(place => new SkillButton(place).Node), new AutoSkill()]
            )
            .Aligned(y: Align.End);
}
