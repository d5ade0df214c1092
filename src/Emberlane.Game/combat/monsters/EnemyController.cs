namespace Emberlane.Game;

/// <summary>One monster on the lane. It stands still until it is struck, and then strikes back.</summary>
public sealed partial class EnemyController : Component, ITarget
{
    const double CorpseSeconds = 8;

    /// <summary>A weekday boss stands taller than the rest, so its numbers start higher.</summary>
    const float BossNumberOffset = 300;

    readonly Animator anim;

    /// <summary>How far above its chest the numbers of its hits start.</summary>
    float numberOffset = FloatingTextManager.DealtOffset;

    public EnemyController(Enemy enemyInfo, MonsterStats stats)
    {
        this.enemyInfo = enemyInfo;
        Stats = stats;
        currentHealth = stats.maxHealth;
        Model = (Model)enemyInfo.enemyTemplate!.Copy();
        anim = Model.Get<Animator>()!;
    }

    public Enemy enemyInfo { get; }
    public MonsterStats Stats { get; }
    public Model Model { get; }
    public long currentHealth { get; private set; }
    public bool attack_on { get; private set; }

    static bool OnHuntingGround => Spawner.instance.spawnType == SpawnType.사냥터;

    /// <summary>Makes this the monster that the character runs at and that the bar names.</summary>
    public void Init()
    {
        var player = PlayerController.instance;
        (player.enemy_component, player.range) = (this, enemyInfo.attackRange);
        EnemyHealthBar.instance.Name($"Lv.{Stats.Level} {enemyInfo.name}");
        if (Spawner.instance.spawnType == SpawnType.요일던전)
            numberOffset = BossNumberOffset;
    }

    public void TakeDamage(Blow blow)
    {
        var hit = blow.Against(Stats.def, guard: 0, App.Random);
        RecordBest(hit.Damage);
        Spawner.instance.Spark(Node.Position, hit.IsCritical);
        FloatingTextManager.instance.ShowDealt(hit.Damage, Node, hit.IsCritical, numberOffset);
        if (currentHealth <= 0)
            return;

        currentHealth -= hit.Damage;
        if (currentHealth <= 0)
            Die();
        else
            React();
        if (OnHuntingGround)
            StrikeBack();
    }

    /// <summary>The hit moment of the attack clip.</summary>
    public void Attack()
    {
        var player = PlayerController.instance;
        player.PlayHitSound();
        GameSystem.instance.Shake(0.1f);
        player.TakeDamage(new Blow(Stats.damage));
    }

    /// <summary>Leaves a fallen character alone, until it strikes again.</summary>
    public void StandDown()
    {
        attack_on = false;
        anim.SetBool("PlayerDeath", true);
    }

    protected override Node View() => Model;

    protected override void OnCreate()
    {
        anim.On(nameof(Attack), Attack);
        if (enemyInfo.attackSpeed > 0)
            anim.SetFloat("AttackSpeed", enemyInfo.attackSpeed);
    }

    static void RecordBest(long damage)
    {
        if (damage <= Keys.BestDamage.Value)
            return;
        Keys.BestDamage.Value = damage;
        Save.Rank(Tables.플레이기록, Keys.BestDamage);
    }

    void React()
    {
        EnemyHealthBar.instance.ValueChange(currentHealth, Stats.maxHealth);
        EnemyHealthBar.instance.StatusChange(true);
        if (!OnHuntingGround)
            anim.Play("Damage");
    }

    /// <summary>The first hit starts the attack, also one that kills: "DeathOn" then takes the animator on to the fall.</summary>
    void StrikeBack()
    {
        if (attack_on || PlayerController.instance.deathOn)
            return;
        attack_on = true;
        anim.SetBool("PlayerDeath", false);
        anim.Play("Attack");
    }

    void Die()
    {
        var player = PlayerController.instance;
        attack_on = false;
        anim.SetBool("DeathOn", true);
        Node.DestroyAfter(CorpseSeconds);
        EnemyHealthBar.instance.StatusChange(false);
        player.StopAutoSkill();
        player.ap_System.AP_All_Recovery();

        PayRewards();
        if (!OnHuntingGround)
        {
            TimeCount.instance.Clear();
            ServerManager.instance.CharacterTableSave();
            return;
        }

        HuntingGroundManager.instance.QuestCountAdd();
        Spawner.instance.currentEnemy = null;
        if (!TutorialManager.instance.TutorialKill() && !InventoryManager.instance.InventoryLimitCheck(1))
            ItemDrop();
        ServerManager.instance.CharacterTableCountSave();
    }
}
