/*
 * Casts skills in a running game and checks their hits, buffs, cool-downs and recovery from
 * interruptions. Each test first calls Enter, which stores the skill levels, enters the game,
 * fills player and skills and equips the given codes. FaceADummy then supplies a harmless target
 * where one is needed. State is changed through pilot.Do or scripted taps, and pilot.Wait and
 * pilot.Until let the game run on between the checks.
 */
namespace Emberlane.Game.Tests;

public sealed class CastingTests : IDisposable
{
    const string Name = "새벽별";
    const int Level = 3;
    const int PowerStrike = 0;
    const int BladeStorm = 12;

    /// <summary>How many times each attack skill hits, by code.</summary>
    static readonly int[] HitCounts = [1, 2, 1, 3, 1, 2, 1, 4, 5, 5, 6, 1, 8, 2];

    /// <summary>
    /// Ways to break off a cast, by the name that failure messages show. Other tests borrow the
    /// death and move entries.
    /// </summary>
    static readonly Dictionary<string, Action<PlayerController>> Interruptions = new()
    {
        ["cancel"] = player => player.skillController.SkillCancel(),
        ["death"] = player => player.TakeDamage(new Blow(long.MaxValue / 4)),
        ["stun"] = player =>
        {
            // Spends action points until the stun sets in, so the loop relies on the points
            // running out.
            while (!player.stun_on)
                player.ap_System.Consome_AP();
        },
        ["move"] = _ => Lane.Reset(),
        ["pause"] = _ => GameSystem.instance.GamePause(),
        ["hold"] = player => player.Idle(),
        ["kill"] = player => player.enemy_component!.TakeDamage(new Blow(long.MaxValue / 4)),
        ["unequip"] = _ => SkillEquipManager.instance.UnEquipSkill(SkillManager.instance.skills[BladeStorm]),
        ["cut clip"] = player => player.anim.Play("Stun"),
    };

    readonly Pilot pilot = new();
    /// <summary>
    /// Unset until Enter has run, as is the skill list.
    /// </summary>
    PlayerController player = null!;
    IReadOnlyList<Skill> skills = [];

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void EachAttackSkillDealsTheHitsOfItsRecord()
    {
        Enter();
        var monster = FaceADummy();
        foreach (var (code, count) in HitCounts.Index())
        {
            var (skill, info) = (skills[code], skills[code].skill_Info);
            var hits = new List<long>();
            var health = monster.currentHealth;
            // Rules out critical hits and defence, stops the basic attack with a speed of 0 and
            // refills the action points, so that the health lost below comes from the skill alone.
            pilot.Do(() =>
            {
                (player.damage, player.critical, player.defPen) = (1000, -1, 1);
                player.anim.SetFloat("AttackSpeed", 0);
                player.ap_System.AP_All_Recovery();
                player.skillController.Active(skill);
            });
            // The condition doubles as the recorder: each check that finds less health notes one
            // hit. It ends once the cool-down runs and the cast is over, so late hits are
            // included.
            pilot.Until(() =>
            {
                if (monster.currentHealth < health)
                    hits.Add(health - monster.currentHealth);
                health = monster.currentHealth;
                return skill.cooltime && !player.skillController.castingSkill;
            });

            Assert.True(hits.Count == count, $"{info.id} hit {hits.Count} times.");
            foreach (var (index, hit) in hits.Index())
            {
                // The last hit of a skill without casting data uses the last ability value, the
                // others the first. With one hit, that hit is the last.
                var value = index == count - 1 && info.casting is null ? info.default_ability.Count - 1 : 0;
                // Values are percentages of the 1000 damage set above, hence the factor 10: a
                // value of 120 growing by 10 would give 150 percent at level 3, or 1500.
                // Truncation may cost one point.
                var expected = (info.default_ability[value] + info.growValue[value] * Level) * 10;
                Assert.InRange(hit, expected - 1, expected);
            }
        }
    }

    [Fact]
    public void ATapCastsOneSkillWhoseCoolDownGoesOnUnderAPanel()
    {
        Enter(PowerStrike, BladeStorm);
        FaceADummy();
        var skill = skills[PowerStrike];
        // The second tap comes while the first skill is being cast, so it must be ignored and
        // leave that skill ready.
        pilot.Run("tap #Active:0\ntap #Active:1");
        Assert.True(skills[BladeStorm].canUseSkill);

        pilot.Until(() => skill.cooltime);
        // The bag panel stays open while the cool-down runs: one second before its end the skill
        // is still blocked, one second later it is free.
        pilot.Run($"audit\ntap #BagTab\nwait {skill.skill_Info.cooltime - 1}");
        Assert.False(skill.canUseSkill);
        pilot.Wait(1);
        Assert.True(skill.canUseSkill);
    }

    [Fact]
    public void AnEmptyBarRefusesTheAutomaticModeAndLeadsToTheSkills()
    {
        Enter();
        // With nothing equipped, the automatic mode answers with a message, and a tap on an empty
        // slot opens the character tab.
        pilot.Run("tap #AutoSkill\nexpect 등록 된 스킬이 없습니다\ntap #Active:4");
        Assert.False(player.auto_skill);
        Assert.Equal(MainTab.Character, pilot.Read(() => MainButtonController.instance.currentType));
    }

    [Theory]
    [InlineData(Buff.Attack, 1)]
    [InlineData(Buff.Guard, 0)]
    public void ABuffHoldsItsFactorForItsTimeEvenThroughADeath(Buff buff, float offset)
    {
        Enter((int)buff);
        var (skill, info) = (skills[(int)buff], skills[(int)buff].skill_Info);
        // The duration grows by one second for each level above the first, so level 3 adds 2.
        var seconds = info.default_ability[0] + Level - 1;
        pilot.Run("tap #Active:0");
        Assert.Contains($"{seconds}", pilot.Texts());
        pilot.Wait(1);
        Assert.Contains($"{seconds - 1}", pilot.Texts());
        pilot.Do(() => Interruptions["death"](player));
        // With the first second this makes one second less than the full duration, so the factor
        // must still hold although the hero died in between.
        pilot.Wait(seconds - 2);
        // Only one of the two buffs is active, so the sum is its factor. The attack factor
        // includes a base of 1 and the guard factor does not; both fall back to 0 at the end.
        Assert.Equal(offset + info.Value(1, Level) / 100f, player.buff_1 + player.buff_3, 0.001);
        Assert.False(skill.cooltime);

        // The cool-down begins only when the buff has run out, not at the tap.
        pilot.Wait(1);
        Assert.Equal((0, 0, true), (player.buff_1, player.buff_3, skill.cooltime));
    }

    [Fact]
    public void TheRecoveryBuffHealsOnceForEachOfItsSeconds()
    {
        Enter((int)Buff.Recovery);
        var (skill, health) = (skills[(int)Buff.Recovery], player.hp_System);
        // Holds the hero away from any fight and turns off natural recovery, so that the buff
        // alone changes health. The high maximum leaves room to heal.
        pilot.Do(() =>
        {
            player.Idle(true);
            Lane.Reset();
            (health.maxHealth, health.hp_Recovery) = (100_000, 0);
        });
        var before = health.currentHealth;
        pilot.Run("tap #Active:0");
        pilot.Until(() => skill.cooltime);

        var seconds = skill.skill_Info.default_ability[0] + Level - 1;
        // Each point of the value heals a thousandth of the maximum per second, 100 of 100,000.
        // Truncation may cost one point in each second.
        var expected = seconds * skill.skill_Info.Value(1, Level) * 100;
        Assert.InRange(health.currentHealth - before, expected - seconds, expected);
    }

    [Theory]
    [InlineData(Buff.OneReset, Buff.AllReset, 1)]
    [InlineData(Buff.AllReset, Buff.OneReset, 3)]
    public void AResetEndsCoolDownsButNeverTheOtherResets(Buff reset, Buff other, int freed)
    {
        Enter((int)reset, (int)other, 0, 1, 2);
        pilot.Do(() =>
        {
            // Slot 0 holds the reset under test and stays ready; the other reset and the three
            // attack skills start cooling down.
            foreach (var skill in player.equipSkills.Skip(1))
                skill.StartCooltime(player);
        });
        pilot.Run("tap #Active:0");
        Assert.Equal(freed, skills.Take(3).Count(skill => skill.canUseSkill));
        // The tapped reset is now cooling down itself, and the other one was not freed.
        Assert.True(skills[(int)reset].cooltime && skills[(int)other].cooltime);
    }

    [Fact]
    public void NoInterruptionLeavesTheHeroUnableToCast()
    {
        Enter(BladeStorm);
        var (skill, caster) = (skills[BladeStorm], player.skillController);
        foreach (var (name, interrupt) in Interruptions)
        foreach (var midCast in (bool[])[false, true])
        {
            FaceADummy();
            // Without midCast the interruption follows the request at once, before the cast is
            // known to have begun.
            pilot.Do(() => caster.Active(skill));
            if (midCast)
                pilot.Until(() => caster.castingSkill, $"the cast before a {name}");
            pilot.Do(() => interrupt(player));
            pilot.Wait(6);

            Assert.True(caster is { current_Skill: null, castingSkill: false }, name);
            // Exactly one of the two flags may be set: the skill is either ready or cooling down,
            // never stuck between.
            Assert.True(!skill.damaging && skill.canUseSkill != skill.cooltime, name);
            Assert.True(skill.cooltime || !midCast, $"A {name} in mid-cast must cost the cool-down.");
            // Clears the cool-down and the hold, so that the next interruption starts with a skill
            // that can be cast.
            pilot.Do(() =>
            {
                skill.EndCooltime();
                player.IdleClear();
            });
        }
    }

    [Fact]
    public void EverySkillStillFiresAfterHalfAnHourOfKillsDeathsAndMoves()
    {
        Enter(PowerStrike, 9, BladeStorm, (int)Buff.Attack, (int)Buff.OneReset);
        pilot.Run("tap #AutoSkill");
        var random = new Random(1);
        for (var round = 0; round < 60; round++)
        {
            // Sixty rounds of 25 to 35 seconds make about half an hour, and the fixed seed repeats
            // the same times. Every fourth round, from the first, brings a death.
            pilot.Wait(25 + 10 * random.NextDouble());
            pilot.Do(() => Interruptions[round % 4 == 0 ? "death" : "move"](player));
        }

        Assert.True(pilot.Read(() => Keys.Exp.Value) > 0);
        foreach (var skill in pilot.Read(() => player.equipSkills))
        {
            // Waiting for the end of a cool-down first proves that the next one comes from a new
            // cast.
            pilot.Until(() => !skill.cooltime, $"{skill.Info.id} to cool down");
            pilot.Until(() => skill.cooltime, $"{skill.Info.id} to fire");
        }
    }

    void Enter(params int[] equipped)
    {
        // The levels must be stored before the game is entered, since they are read from there.
        pilot.Run($"row {Name} Skill SkillLevels {string.Join(',', Enumerable.Repeat(Level, 19))}");
        pilot.Enter(Name);
        (player, skills) = pilot.Read(() => (PlayerController.instance, SkillManager.instance.skills));
        pilot.Do(() =>
        {
            // Equips in reverse, which leaves the first code in slot 0, where the tests tap it.
            foreach (var code in Enumerable.Reverse(equipped))
                SkillEquipManager.instance.EquipSkill(skills[code]);
        });
    }

    /// <summary>Puts the hero in reach of a monster that outlasts any skill.</summary>
    EnemyController FaceADummy()
    {
        pilot.Do(() => Lane.Reset());
        pilot.Until(() => Spawner.instance.currentEnemy is not null);
        var dummy = pilot.Read(() =>
        {
            var real = Spawner.instance.currentEnemy!;
            // A copy of the real monster with 100 million health and no damage takes its place in
            // the lane, so that neither side dies while skills are measured.
            var made = new EnemyController(real.enemyInfo, real.Stats with { maxHealth = 100_000_000, damage = 0 });
            real.Node.Parent!.Add(made.Node).Position = real.Node.Position;
            real.Node.Destroy();
            made.Init();
            return made;
        });
        pilot.Until(() => player.attack_on);
        return dummy;
    }
}
