/*
 * Plays the skill and passive pages through a Pilot: learning, levelling, equipping, refusals, and
 * what ends up stored. Most tests go through Open, which writes the player's rows, enters and taps
 * to the page, so rows of a test's own must be written before it. Results are read from three
 * places: the screen, the running managers and the stored rows. Two tests start their own Pilot to
 * read its log, and one parses stored texts without any player.
 */
namespace Emberlane.Game.Tests;

public sealed class SkillTreeTests : IDisposable
{
    const string Player = "새벽별";
    const string Locked = "해당 스킬을 배우기 위한 조건이 충족되지 않았습니다";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void LearningLevellingAndEquippingOutliveQuittingStraightAfterTheTap()
    {
        // Learning and two level-ups use up the 8 textbooks and more than 7000 of the gold. The
        // first equip is refused because the skill isn't learned yet, and quit follows the last
        // tap with no wait, so pending changes must be saved on the way out.
        Open("스킬", gold: 8000, textbooks: 8);
        pilot.Run(
            $"""
            tap #Skill0
            tap #EquipButton
            expect 아직 배우지 않은 스킬입니다
            tap #Learn
            tap #EquipButton
            tap #LevelUp
            tap #LevelUp
            quit
            enter {Player}
            tap 캐릭터
            tap 스킬
            tap #Equipped0
            expect Lv.3 강타
            expect 공격력 274%
            expect 공격력 286%
            audit
            """
        );

        Assert.Equal(("0", "0"), (Stored("Textbook"), Stored("EquipSkill")));
        Assert.InRange(long.Parse(pilot.Get("Gold")), 0, 999);
    }

    /// <summary>
    /// The rows cover too little gold, too few textbooks, an unmet condition despite plenty of
    /// both, the top level of 20, and a locked passive.
    /// </summary>
    [Theory]
    [InlineData("Skill0", "Learn", "0", 2900, 3, "재화가 부족합니다")]
    [InlineData("Skill0", "Learn", "0", 3000, 2, "재화가 부족합니다")]
    [InlineData("Skill1", "Learn", "0", 99999, 99, Locked)]
    [InlineData("Skill0", "LevelUp", "20", 99999, 99, "해당 스킬은 더 이상 레벨 업 할 수 없습니다")]
    [InlineData("Passive8", "LevelUp", "0", 99999, 99, Locked)]
    public void ARefusalCostsNothing(string node, string button, string levels, int gold, int textbooks, string notice)
    {
        Open(node.StartsWith("Skill") ? "스킬" : "패시브", gold, textbooks, levels);
        pilot.Run($"tap #{node}\ntap #{button}\nexpect {notice}");

        // Open appends ",0" to the levels, so a start of "20" must still read "20,0" after the
        // refusal.
        Assert.Equal(($"{textbooks}", $"{levels},0"), (pilot.Get("Textbook"), pilot.Get("SkillLevels")));
    }

    [Fact]
    public void ANodeNeedsItsLevelAndOneOfItsPrerequisites()
    {
        // Skills 0 and 2 are learned and 1 is not, which is enough for skill 3 once the level is
        // reached. The page stays open while the experience arrives, so its notice must vanish
        // without a new tap.
        Open("스킬", levels: "1,0,1", exp: 0);
        pilot.Run("tap #Skill3\nexpect 레벨 14 달성 필요");
        Assert.False(pilot.Read(() => SkillManager.instance.skills[3].canLearn));

        pilot.Do(() => LevelSystem.instance.OnEnemyKilled(10_000_000));
        pilot.Run("refute 달성 필요");
        Assert.True(pilot.Read(() => SkillManager.instance.skills[3].canLearn));
        Assert.False(pilot.Read(() => SkillManager.instance.skills[4].canLearn));
    }

    [Fact]
    public void TheListHoldsFiveNewestFirstAndKeepsASkillThatIsCoolingDown()
    {
        // Written before Open, because entering reads the row.
        pilot.Run($"row {Player} Skill EquipSkill 1,2,3,4,5");
        Open("스킬", levels: "1,1,1,1,1,1");
        pilot.Run("tap #Skill0\ntap #EquipButton\nexpect 스킬은 최대 5개까지 등록 가능합니다");
        // Equipped2 is the third entry, skill 3. Taking it out of 1,2,3,4,5 and equipping skill 0
        // puts 0 in front, giving 0,1,2,4,5. Skill 0 stays selected, so the next unequip tap aims
        // at it while it cools down.
        pilot.Run("tap #Equipped2\ntap #UnEquipButton\ntap #Skill0\ntap #EquipButton");
        pilot.Do(() => SkillManager.instance.skills[0].canUseSkill = false);
        pilot.Run("tap #UnEquipButton\nexpect 쿨타임중인 스킬은 해제 할 수 없습니다\nwait 0.2");

        Assert.Equal("0,1,2,4,5", Stored("EquipSkill"));
    }

    [Fact]
    public void APassiveCountsAtOnceAndIsSavedAfterItsPageCloses()
    {
        Open("패시브", gold: 3000, textbooks: 3);
        var before = pilot.Read(() => AbilityManager.instance.ability.standardAbility[item_Ability_Type.방어력]);
        pilot.Run("tap #Passive3\ntap #LevelUp\ntap #LevelUp\nexpect 2 / 20\naudit\nback\nwait 1.5");

        // Two levels add 12 defence, 6 for each, as soon as they are bought.
        Assert.Equal(
            before + 12,
            pilot.Read(() => AbilityManager.instance.ability.standardAbility[item_Ability_Type.방어력])
        );
        Assert.StartsWith("0,0,0,2,0", Stored("PassiveLevels"));
        Assert.Equal("0", Stored("Textbook"));
        Assert.Equal(pilot.Get("CombatPower"), pilot.Stored(Player, "Ranking", "CombatPower"));
    }

    [Fact]
    public void APassiveBurstSavesGoldThenPowerThenLevels()
    {
        var log = new StringWriter();
        using var player = new Pilot(new() { Remarks = log });
        player.Run(
            $"row {Player} Character Exp 500000\nrow {Player} Character Gold 3000\nrow {Player} Skill Textbook 3"
        );
        player.Enter(Player);
        player.Do(() => PlayerController.instance.Idle(true));
        player.Run("tap 캐릭터\ntap 패시브\ntap #Passive3\nwait 2");
        // Two seconds of waiting let the saves from entering and opening the page finish. Clearing
        // the log then leaves just those of the burst.
        log.GetStringBuilder().Clear();
        player.Run("tap #LevelUp\ntap #LevelUp\nwait 1.5");

        // A rank save's answer names no key; the only board that the burst touches is combat power's.
        string[] watched = ["Gold", "CombatPower", "PassiveLevels"];
        // A key's save line begins with the key, which the split keeps; a rank save's line begins
        // with the success text itself. Comparing whole sequences also demands that two taps cause
        // one save per key, not two.
        var saved = log.ToString()
            .Split('\n')
            .Select(line => line.StartsWith("저장 성공 : ") ? "CombatPower" : line.Split(" 저장 성공")[0])
            .Where(watched.Contains);
        Assert.Equal(watched, saved);
    }

    [Theory]
    [InlineData(15, 0, "없음", "6초 동안 매초 최대 체력의 2.0%를 회복합니다")]
    [InlineData(15, 1, "6초 동안 매초 최대 체력의 2%를 회복합니다", "7초 동안 매초 최대 체력의 2.2%를 회복합니다")]
    [InlineData(14, 0, "없음", "10초 동안 주는 피해가 25% 늘어납니다")]
    [InlineData(17, 0, "없음", "쿨타임 중인 스킬 하나를 곧바로 다시 쓸 수 있게 합니다 (시간 역행 제외)")]
    [InlineData(17, 1, "쿨타임 중인 스킬 하나를 곧바로 다시 쓸 수 있게 합니다 (시간 역행 제외)", "없음")]
    [InlineData(18, 1, "쿨타임 중인 모든 스킬을 곧바로 다시 쓸 수 있게 합니다 (찰나의 집중 제외)", "없음")]
    [InlineData(16, 10, "17초 동안 받는 피해가 47% 줄어듭니다", "최대 레벨")]
    public void ABuffShowsItsPresentAndNextEffect(int code, int level, string present, string next)
    {
        // Puts the level at the skill's own position: code 15 at level 1 gives fifteen zeros and
        // then a 1.
        var levels = string.Join(',', Enumerable.Range(0, code + 1).Select(at => at == code ? level : 0));
        Open("스킬", levels: levels);
        pilot.Run($"tap #Skill{code}\naudit");

        var texts = pilot.Texts();
        Assert.Equal([present, next], [After("현재"), After("다음")]);

        // Takes the text right after a caption, and throws if the caption isn't on the page.
        string After(string caption) => texts.SkipWhile(text => text != caption).Skip(1).First();
    }

    /// <summary>
    /// The same text is read once as levels and once as equipped codes. As levels, unreadable and
    /// negative entries become 0 and 99 is cut to 20. As codes, unknown ones, blanks and repeats
    /// are dropped and reading stops at five, so 7,7,,6,5,4,3,2 gives 7,6,5,4,3. A single space
    /// stands for an empty list.
    /// </summary>
    [Theory]
    [InlineData(" ", "0,0,0", " ")]
    [InlineData("2, 1,0", "2,1,0", "2,1,0")]
    [InlineData("x,-3,99,99999999999", "0,0,20", " ")]
    [InlineData("7,7,,6,5,4,3,2,1,1,1,1,1,1,1,1,1,1,1,1,1,1", "7,7,0", "7,6,5,4,3")]
    public void StoredTextsAreReadAsFarAsTheyMakeSense(string text, string firstLevels, string equipped)
    {
        using var host = new ContentHost();
        var skills = new SkillManager().CopySkills(text);

        Assert.Equal(firstLevels, SkillText.WriteLevels(skills.Take(3)));
        Assert.Equal(equipped, SkillText.WriteEquipped([.. SkillText.ReadEquipped(text, skills)]));
    }

    /// <summary>
    /// Null writes no row at all, while a space is a stored but empty list; neither may log a
    /// restore.
    /// </summary>
    [Theory]
    [InlineData("3,1", true)]
    [InlineData(" ", false)]
    [InlineData(null, false)]
    public void OnlyAStoredListIsLoggedAsItIsRestored(string? stored, bool logged)
    {
        var log = new StringWriter();
        using var player = new Pilot(new() { Remarks = log });
        if (stored is not null)
            player.Row(Player, "Skill", "EquipSkill", stored);
        player.Enter(Player);

        Assert.Equal(logged, log.ToString().Split('\n').Any(line => line.Trim() == "초기화!"));
    }

    string Stored(string key) => pilot.Stored(Player, "Skill", key);

    /// <summary>
    /// Expects that the player hasn't entered yet, since the rows only count if they are there when
    /// entering loads them.
    /// </summary>
    void Open(string page, int gold = 0, int textbooks = 0, string levels = "0", int exp = 500_000)
    {
        pilot.Run(
            $"""
            row {Player} Character Exp {exp}
            row {Player} Character Gold {gold}
            row {Player} Skill Textbook {textbooks}
            row {Player} Skill SkillLevels {levels},0
            enter {Player}
            """
        );
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Run($"tap 캐릭터\ntap {page}");
    }
}
