/*
 * Builds the opponent of an arena match, either from another player's stored sheet or as a bot
 * scaled from the player's own character. Both factories go through the private constructor, which
 * sets up health and skills, and then fill in looks and stats. In the match the nested health
 * class passes a fall and a defeat on to ArenaManager.
 */
namespace Emberlane.Game;

/// <summary>The opponent of one match: another player's stored character, or a bot.</summary>
public sealed class ArenaPlayerContoroller : Fighter
{
    const float BotShare = 0.8f;
    const int BotHealthFactor = 5;

    ArenaPlayerContoroller(string skillLevels, string equipped)
    {
        hp_System = new Arena_HP_System(this);
        equipSkills = SkillLoad(skillLevels, equipped);
        auto_skill = true;
    }

    public override Health hp_System { get; }
    public override IReadOnlyList<Skill> equipSkills { get; }
    public override float HealingBase => hp_System.maxHealth * 0.1f;
    /// <summary>
    /// Null once the match is decided, so the opponent has nobody left to aim at.
    /// </summary>
    public override ITarget? Target => ArenaManager.instance.IsUndecided ? PlayerController.instance : null;

    /// <summary>Another player's sheet swings as fast as it says: the limit is the player's own character's.</summary>
    protected override float SwingSpeed(Ability sheet) => sheet.total_attack_Speed;

    public static ArenaPlayerContoroller ArenaSetAbility(OtherPlayer owner)
    {
        var fighter = new ArenaPlayerContoroller(owner.SkillLevels, owner.EquipSkill);
        fighter.Look.CostumeChange(owner.Costume);
        fighter.Look.WeaponChange(owner.Weapon);
        fighter.TakeStats(owner.ability);
        // Reads the health only after TakeStats, and raises a stored 0 or less to 1 before the
        // arena conversion.
        fighter.hp_System.maxHealth = HP_System.InArena(Math.Max(1, fighter.hp_System.maxHealth));
        return fighter;
    }

    /// <summary>A bot, somewhat weaker than the player's character.</summary>
    public static ArenaPlayerContoroller SpawnDummy(Fighter player)
    {
        // Counted from 0, only entries 12 and 13 have a level, matching the equipped list;
        // SkillLoad drops equipped skills at level 0.
        var bot = new ArenaPlayerContoroller("0,0,0,0,0,0,0,0,0,0,0,0,1,1,0,0,0,0,0", "12,13");
        bot.Look.CostumeChange(App.Random.Next(CostumeManager.instance.costumes.Count));
        // The upper bound is exclusive and the lower is 1, so weapon 0 is never drawn.
        bot.Look.WeaponChange(App.Random.Next(1, ItemDB.instance.weaponCount));
        bot.anim.SetFloat("AttackSpeed", 1);
        (bot.damage, bot.def) = (Share(player.damage), Share(player.def));
        // 0.8 times 5 gives a bot four times the player's health: 1000 becomes 4000.
        bot.hp_System.maxHealth = (long)(player.hp_System.maxHealth * BotShare * BotHealthFactor);
        bot.ap_System.max_AP = Share(player.ap_System.max_AP);
        bot.ap_System.consome_AP = Share(player.ap_System.consome_AP);
        return bot;

        // The cast drops the fraction, so 99 gives 79 and 1 gives 0.
        static long Share(long value) => (long)(value * BotShare);
    }

    static Skill[] SkillLoad(string s_skillLevels, string s_equipSkills) =>
        [
            .. SkillText
                .ReadEquipped(s_equipSkills, SkillManager.instance.CopySkills(s_skillLevels))
                .Where(skill => skill.level > 0),
        ];

    sealed class Arena_HP_System(Fighter fighter) : Health(fighter)
    {
        readonly Fighter fighter = fighter;

        protected override void ShowNumber(Hit hit) =>
            FloatingTextManager.instance.ShowDealt(hit.Damage, fighter, hit.IsCritical);

        protected override void OnFall() => ArenaManager.instance.Decide();

        protected override void OnDefeat() => ArenaManager.instance.Victory();
    }
}
