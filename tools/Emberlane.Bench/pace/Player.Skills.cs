using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>How the player spends textbooks: every skill it may learn, then the cheapest level of a worn skill or a passive.</summary>
sealed partial class Player
{
    /// <summary>Levels bought in one round.</summary>
    const int LevelsPerRound = 10;

    void LearnSkills()
    {
        // Levels take no more than half the gold, so that some is left for the gear.
        var kept = pilot.Read(() => Keys.Gold.Value) / 2;
        for (var round = 0; round < LevelsPerRound; round++)
        {
            var (page, node, button) = pilot.Read(() => NextSkillStep(kept));
            if (page is null)
                return;
            Open("CharacterTab");
            pilot.Tap($"#{page}");
            pilot.Tap($"#{node}");
            pilot.Tap($"#{button}");
        }
    }

    /// <summary>The page, the node and the button of the next thing worth buying or equipping, or none.</summary>
    static (string? Page, string? Node, string? Button) NextSkillStep(long kept)
    {
        var (skills, passives) = (SkillManager.instance.skills, SkillManager.instance.passives);
        var worn = SkillEquipManager.instance;
        var fresh = skills.Index().FirstOrDefault(it => !it.Item.Learned && it.Item.canLearn && Affords(it.Item, 0));
        if (fresh.Item is not null)
            return ("스킬", $"Skill{fresh.Index}", "Learn");
        var idle = skills.Index().FirstOrDefault(it => it.Item.Learned && !worn.CheckEquipSKill(it.Item.skill_Info));
        if (idle.Item is not null && worn.equipSkills.Count < SkillEquipManager.Capacity)
            return ("스킬", $"Skill{idle.Index}", "EquipButton");

        var growing = skills
            .Index()
            .Where(it => worn.CheckEquipSKill(it.Item.skill_Info))
            .Select(it => (Talent: (Talent)it.Item, Page: "스킬", Node: $"Skill{it.Index}"))
            .Concat(
                passives.Index().Select(it => (Talent: (Talent)it.Item, Page: "패시브", Node: $"Passive{it.Index}"))
            )
            .Where(it => it.Talent.canLearn && !it.Talent.Mastered && Affords(it.Talent, kept))
            .OrderBy(it => it.Talent.TextbookPrice)
            .FirstOrDefault();
        return growing.Talent is null ? default : (growing.Page, growing.Node, "LevelUp");
    }

    static bool Affords(Talent talent, long kept) =>
        Keys.Textbook.Value >= talent.TextbookPrice && Keys.Gold.Value - talent.GoldPrice >= kept;

    /// <summary>Turns the automatic skills on, once there is a skill to cast, from the field.</summary>
    void CastAutomatically()
    {
        if (pilot.Read(() => SkillEquipManager.instance.equipSkills.Count > 0 && !PlayerController.instance.auto_skill))
            pilot.Tap("#AutoSkill");
    }
}
