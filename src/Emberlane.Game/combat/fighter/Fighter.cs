namespace Emberlane.Game;

/// <summary>A character that runs at its target and strikes it whenever its attack clip says so.</summary>
public abstract partial class Fighter : Component, ITarget
{
    const double AutoSkillSeconds = 0.5;

    Routine? autoSkill;

    protected Fighter() => (ap_System, skillController) = (new AP_System(this), new SkillController(this));

    /// <summary>How far the fighter runs in a physics step.</summary>
    public float moveSpeed { get; set; }
    public float range { get; set; } = 5;
    public float skill_Range { get; } = 7;

    public long damage { get; set; } = 1;

    /// <summary>The share of the target's defence that is ignored.</summary>
    public float defPen { get; set; } = 1;
    public long def { get; set; }

    /// <summary>The critical chance, in ten-thousandths.</summary>
    public int critical { get; set; }
    public float critical_damage { get; set; } = 1.3f;

    /// <summary>The damage factor of the running attack buff, or 0.</summary>
    public float buff_1 { get; set; }

    /// <summary>The share of each hit that the running guard buff takes away, or 0.</summary>
    public float buff_3 { get; set; }

    public bool attack_on { get; private set; }
    public bool skill_Ready { get; private set; }
    public bool is_Run { get; private set; } = true;
    public bool stun_on { get; private set; }
    public bool deathOn { get; private set; }
    public bool idle { get; private set; }
    public bool auto_skill { get; set; }

    public abstract Health hp_System { get; }
    public AP_System ap_System { get; }
    public SkillController skillController { get; }

    /// <summary>The skills that the fighter casts, newest first.</summary>
    public abstract IReadOnlyList<Skill> equipSkills { get; }

    /// <summary>The health of which the recovery buff restores a share.</summary>
    public virtual float HealingBase => hp_System.maxHealth;

    public abstract ITarget? Target { get; }

    /// <summary>The hit moment of the basic attack.</summary>
    public void Attack()
    {
        if (stun_on || !attack_on)
            return;
        OnAttack();
        PlayHitSound();
        ap_System.Consome_AP();
        Strike(damage);
    }

    /// <summary>Deals raw damage to the target, with this fighter's penetration, criticals and buff.</summary>
    public void Strike(long amount) => Target?.TakeDamage(new Blow(amount, defPen, critical, critical_damage, buff_1));

    public void TakeDamage(Blow blow) => hp_System.TakeDamage(blow);

    public void Run_On()
    {
        if (attack_on || is_Run)
            return;
        is_Run = true;
        skillController.SkillCancel();
    }

    /// <summary>Holds the fighter in place.</summary>
    public void Idle()
    {
        idle = true;
        anim.SetBool("Attack_on", false);
        anim.SetBool("Idle", true);
    }

    public void IdleClear()
    {
        idle = false;
        anim.SetBool("Idle", false);
        SetAttacking(false);
    }

    public void StopAutoSkill() => autoSkill?.Stop();

    public void SetStunned(bool on)
    {
        stun_on = on;
        anim.SetBool("Stun", on);
        ShowStun(on);
    }

    public void Fall()
    {
        deathOn = true;
        SetSkillReady(false);
        skillController.SkillCancel();
        anim.Play("Death");
    }

    /// <summary>Puts the fighter on its feet, to approach its target afresh.</summary>
    public void Rise()
    {
        deathOn = false;
        is_Run = true;
        SetAttacking(false);
        SetSkillReady(false);
        anim.Play("Run");
    }

    protected virtual void OnAttack() => GameSystem.instance.Shake(0.2f);

    protected override void OnStep()
    {
        if (deathOn || Target is not { } target)
            return;
        var distance = Vector3.Distance(Node.Position, target.Node.Position);
        Approach(inRange: distance <= range);
        if (skill_Ready != (distance <= skill_Range))
            SetSkillReady(!skill_Ready);
    }

    protected void SetAttacking(bool on)
    {
        attack_on = on;
        anim.SetBool("Attack_on", on);
    }

    void Approach(bool inRange)
    {
        if (inRange)
            is_Run = false;
        if (inRange != attack_on)
            SetAttacking(inRange);
        else if (is_Run && !idle)
            Node.Position += Node.Forward * moveSpeed;
    }

    void SetSkillReady(bool on)
    {
        skill_Ready = on;
        StopAutoSkill();
        if (on)
            autoSkill = Run(AutoSkill());
    }

    IEnumerable<Wait> AutoSkill()
    {
        while (true)
        {
            if (auto_skill)
                skillController.UseReadySkills();
            yield return Wait.Seconds(AutoSkillSeconds);
        }
    }
}
