namespace Emberlane.Game;

/// <summary>The player's character on the lane.</summary>
public sealed class PlayerController : Fighter
{
    const double TintSeconds = 0.3;

    static readonly Color hitColor = Color.White.WithAlpha(0.75f);

    readonly Node levelUp_Effect = Effects.Copy("level-up");
    Tween? tint;

    public PlayerController() => hp_System = new HP_System(this);

    public static PlayerController instance =>
        App.Scene.Find<PlayerController>() ?? throw new InvalidOperationException("The scene holds no character.");

    public override HP_System hp_System { get; }

    /// <summary>The monster that the spawner placed last, until it is taken off the lane.</summary>
    public EnemyController? enemy_component
    {
        get => field is { Node.IsDestroyed: false } ? field : null;
        set;
    }

    public override IReadOnlyList<Skill> equipSkills => SkillEquipManager.instance.equipSkills;

    /// <summary>An arena match is on.</summary>
    public bool arena { get; set; }

    public override ITarget? Target =>
        !arena ? enemy_component
        : ArenaManager.instance.IsUndecided ? ArenaManager.instance.player
        : null;

    public void EnemyEffectOff() => tint?.Complete();

    /// <summary>Holds the character, and says whether the spawner waits too.</summary>
    public void Idle(bool spawnerContorll)
    {
        Idle();
        Spawner.instance.wait = spawnerContorll;
    }

    public void IdleClear(bool spawnerContorll)
    {
        IdleClear();
        Spawner.instance.wait = spawnerContorll;
    }

    /// <summary>Freezes the character in its run, or where it fell.</summary>
    public void Freeze()
    {
        skillController.SkillCancel();
        anim.SetBool("Attack_on", false);
        if (!deathOn)
            anim.Play("Run");
        (anim.Speed, moveSpeed) = (0, 0);
    }

    /// <summary>Lets the character move at a speed, and take up the attack that a freeze broke off.</summary>
    public void Unfreeze(float speed)
    {
        SetAttacking(attack_on && !idle);
        (anim.Speed, moveSpeed) = (1, speed);
    }

    /// <summary>A new level shows on the character, and heals it.</summary>
    public void CelebrateLevel()
    {
        levelUp_Effect.Restart();
        hp_System.HP_All_Recovery();
    }

    protected override Node View() => base.View().Holding(levelUp_Effect);

    protected override void OnCreate()
    {
        base.OnCreate();
        anim.On(nameof(EnemyEffectOff), EnemyEffectOff);
    }

    protected override void OnAttack()
    {
        // The tint also fades by itself, because a kill or a stun cuts the clip off before it can end it.
        EnemyEffectOff();
        tint = enemy_component?.Model.Blink(hitColor, TintSeconds);
        if (!skillController.castingSkill)
            base.OnAttack();
    }
}
