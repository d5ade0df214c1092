namespace Emberlane.Game.Tests;

/// <summary>
/// What a player who pays nothing holds at a level: the status points spent evenly on attack, defence and speed; a
/// full set of the grade that the ground before the highest open one drops, of middling quality, enhanced as far as
/// the gold of the grounds where that grade dropped goes; and every skill and passive that the level opens, learnt
/// once, with the five newest skills worn and the automatic mode on.
/// </summary>
/// <remarks>
/// Gold buys the enhancement stones in the shop, so that a level of every piece costs about four times the plain
/// price. The player spends half of what the grade's grounds pay, and stops at +10, past which every other attempt
/// fails and may cost a level. Item levels are left out: feeding takes the drops that the bag decomposes. Textbooks
/// come slowly, from attendance and achievements, so no skill or passive is raised past its first level.
/// </remarks>
sealed record PlainPlayer(int Level, string Gear, string SkillLevels, string EquipSkill, string PassiveLevels)
{
    const int StatPointsPerLevel = 3;
    const int WornSkills = 5;

    /// <summary>The enhancement of every piece when each ground opens, in ground order.</summary>
    static readonly int[] Enhancement = [0, 0, 0, 0, 0, 1, 1, 2, 3, 3, 6, 8, 10, 14, 16, 16];

    /// <summary>The player when the ground opens, at the level that opens it.</summary>
    public static PlainPlayer AtGround(int ground)
    {
        using var host = new ContentHost();
        return At(new HuntingGroundDB().huntingGrounds[ground].limitLevel);
    }

    public static PlainPlayer At(int level)
    {
        using var host = new ContentHost();
        var grounds = new HuntingGroundDB().huntingGrounds;
        var ground = Array.FindLastIndex(grounds, it => it.limitLevel <= level);
        var skills = SceneData.Load<Skill_info[]>("skills");
        var passives = SceneData.Load<Passive_Skill_info[]>("passives");
        return new(
            level,
            Worn(ground == 0 ? null : (Item_Rank)((int)grounds[ground - 1].getItem - 1), Enhancement[ground]),
            Learnt(skills.Select(skill => skill.limitLevel), level),
            string.Join(
                ',',
                skills
                    .Where(skill => skill.limitLevel <= level)
                    .OrderByDescending(skill => skill.limitLevel)
                    .Take(WornSkills)
                    .Select(skill => skill.skillCode)
            ),
            Learnt(passives.Select(passive => passive.limitLevel), level)
        );
    }

    /// <summary>The server rows that make a new account of this name into this player.</summary>
    public string Rows(string name)
    {
        using var host = new ContentHost();
        var share = Level * StatPointsPerLevel / 3;
        return $"""
            row {name} Character Exp {new ExpDB().expList[Level - 1]}
            row {name} Inventory InventoryData {Gear}
            row {name} Status Strong {share}
            row {name} Status Solidity {share}
            row {name} Status Quick {share}
            row {name} Skill SkillLevels {SkillLevels}
            row {name} Skill EquipSkill {EquipSkill}
            row {name} Skill PassiveLevels {PassiveLevels}
            """;
    }

    /// <summary>Puts the worn skills to work, once the player is in the game.</summary>
    public static void Fight(Pilot pilot) => pilot.Tap("#AutoSkill");

    static string Learnt(IEnumerable<int> opening, int level) =>
        string.Join(',', opening.Select(limit => limit <= level ? 1 : 0));

    /// <summary>The first item of the grade for every part, two rings; the bare hands of a beginner without one.</summary>
    static string Worn(Item_Rank? rank, int reinforce)
    {
        if (rank is null)
            return "0,0,0,0,0,0,0,0_0_0_0,0_0_0_0,0_0_0_0";
        var items = new ItemDB().items_info;
        Item_Part[] parts = [.. Enum.GetValues<Item_Part>(), Item_Part.반지];
        return string.Join(
            '/',
            parts
                .Select(part =>
                    Array.FindIndex(items, item => item.name != "" && item.part == part && item.rank == rank)
                )
                .Select(code => $"True,{code},{(int)item_Quality.중급},0,0,0,{reinforce},0_0_0_0,0_0_0_0,0_0_0_0")
        );
    }
}
