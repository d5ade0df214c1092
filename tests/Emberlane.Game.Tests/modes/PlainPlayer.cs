namespace Emberlane.Game.Tests;

/// <summary>
/// What a player who pays nothing holds at a level: the status points spent evenly on attack, defence and speed; a
/// full set of the grade that the ground before the highest open one drops, of middling quality, enhanced as far as
/// the gold of the grounds where that grade dropped goes; every skill and passive that the level opens, raised evenly
/// as far as the textbooks of its levels go; the five newest skills worn and the automatic mode on.
/// </summary>
/// <remarks>
/// A level n of enhancement asks n stones, which the shop sells for gold, and n thousand gold: four thousand gold for
/// each n. The player spends half of what the grounds pay while that grade drops, on every piece alike, each level
/// priced with the failed attempts and lost levels that it costs on average. The textbooks are those of the tutorial
/// and of the levels gained; those of attendance and achievements are kept for later. Item levels are left out, as
/// feeding takes the drops that the bag decomposes.
/// </remarks>
sealed record PlainPlayer(int Level, string Gear, string SkillLevels, string EquipSkill, string PassiveLevels)
{
    const int StatPointsPerLevel = 3;
    const int WornSkills = 5;
    const int StartTextbooks = 3;
    const int TextbooksPerLevel = 10;

    /// <summary>The enhancement of every piece when each ground opens, in ground order, as the remarks price it.</summary>
    static readonly int[] Enhancement = [0, 0, 0, 0, 0, 1, 1, 2, 3, 3, 6, 8, 10, 14, 16, 16];

    /// <summary>The player when the ground opens, at the level that opens it.</summary>
    public static PlainPlayer AtGround(int ground)
    {
        int level;
        using (new ContentHost())
            level = new HuntingGroundDB().huntingGrounds[ground].limitLevel;
        return At(level);
    }

    public static PlainPlayer At(int level)
    {
        using var host = new ContentHost();
        var grounds = new HuntingGroundDB().huntingGrounds;
        var ground = Array.FindLastIndex(grounds, it => it.limitLevel <= level);
        var skills = SceneData.Load<Skill_info[]>("skills");
        var passives = SceneData.Load<Passive_Skill_info[]>("passives");
        var learnt = TalentLevel([.. skills, .. passives], level);
        return new(
            level,
            Worn(ground == 0 ? null : (Item_Rank)((int)grounds[ground - 1].getItem - 1), Enhancement[ground]),
            Learnt(skills, level, learnt),
            string.Join(
                ',',
                skills
                    .Where(skill => skill.limitLevel <= level && learnt > 0)
                    .OrderByDescending(skill => skill.limitLevel)
                    .Take(WornSkills)
                    .Select(skill => skill.skillCode)
            ),
            Learnt(passives, level, learnt)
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
            row {name} Skill PassiveLevels {PassiveLevels}
            {(EquipSkill == "" ? "" : $"row {name} Skill EquipSkill {EquipSkill}")}
            """;
    }

    /// <summary>Puts the worn skills to work, once the player is in the game.</summary>
    public void Fight(Pilot pilot)
    {
        if (EquipSkill != "")
            pilot.Tap("#AutoSkill");
    }

    /// <summary>The one level to which the textbooks of the levels gained take every skill and passive open.</summary>
    static int TalentLevel(TalentInfo[] talents, int level)
    {
        var books = StartTextbooks + TextbooksPerLevel * (level - 1);
        var open = talents.Where(talent => talent.limitLevel <= level).ToArray();
        var learnt = 0;
        while (learnt < open.Max(talent => talent.maxLevel) && open.Sum(talent => Price(talent, learnt + 1)) <= books)
            learnt++;
        return learnt;
    }

    /// <summary>The textbooks that take a skill or passive from nothing to a level; learning a skill costs triple.</summary>
    static int Price(TalentInfo talent, int level)
    {
        level = Math.Min(level, talent.maxLevel);
        var first = talent is Skill_info ? 3 : 1;
        return level == 0 ? 0 : talent.skillRank * (first + level * (level + 1) / 2 - 1);
    }

    static string Learnt(IEnumerable<TalentInfo> talents, int level, int learnt) =>
        string.Join(',', talents.Select(talent => talent.limitLevel <= level ? Math.Min(learnt, talent.maxLevel) : 0));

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
