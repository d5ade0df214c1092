namespace Emberlane.Game;

/// <summary>The equipped skills and the automatic switch, along the bottom of the field.</summary>
static class SkillBar
{
    public static Control View() =>
        Kit.CellGrid(
                SkillEquipManager.Capacity + 1,
                [
                    .. Enumerable.Range(0, SkillEquipManager.Capacity).Select(place => new SkillButton(place).Node),
                    new AutoSkill(),
                ]
            )
            .Aligned(y: Align.End);
}
