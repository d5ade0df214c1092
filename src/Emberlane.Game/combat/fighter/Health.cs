namespace Emberlane.Game;

/// <summary>A fighter's health: it takes the hits, regenerates, and fells the fighter when it runs out.</summary>
public abstract class Health(Fighter fighter) : Component
{
    const double FallSeconds = 3;

    readonly Meter meter = new("HP", Palette.Health);
    Routine? death;

    public long maxHealth { get; set; } = 100;
    public long currentHealth { get; private set; }
    public long hp_Recovery { get; set; } = 1;

    /// <summary>The maximum that is in force.</summary>
    protected virtual long Maximum => maxHealth;

    public void TakeDamage(Blow blow)
    {
        if (fighter.deathOn)
            return;
        var hit = blow.Against(fighter.def, fighter.buff_3, App.Random);
        ShowNumber(hit);
        fighter.GethitEffet();

        currentHealth = Math.Max(0, currentHealth - hit.Damage);
        if (currentHealth == 0)
        {
            fighter.Fall();
            OnFall();
            death = After(FallSeconds, RiseOrStayDown);
        }
        HP_UIRefresh();
    }

    /// <summary>Cuts the health to its maximum, and redraws.</summary>
    public void HP_UIRefresh()
    {
        currentHealth = Math.Min(currentHealth, Maximum);
        meter.Show(currentHealth, Maximum);
    }

    public void HP_Recovery() => HP_Recovery_Value(hp_Recovery);

    public void HP_Recovery_Value(long recovery)
    {
        if (currentHealth <= 0 || currentHealth >= Maximum)
            return;
        currentHealth += meter.Regain(recovery, Maximum - currentHealth);
        HP_UIRefresh();
    }

    public void HP_All_Recovery()
    {
        currentHealth = Maximum;
        HP_UIRefresh();
    }

    /// <summary>Refills the health and stands the fighter up, calling off whatever its death has set going.</summary>
    public virtual void Restore()
    {
        death?.Stop();
        HP_All_Recovery();
        fighter.Rise();
    }

    protected abstract void ShowNumber(Hit hit);

    /// <summary>The health has just run out.</summary>
    protected abstract void OnFall();

    /// <summary>The fall is over, and nothing has refilled the health meanwhile.</summary>
    protected abstract void OnDefeat();

    protected override Node View() => meter;

    protected override void OnCreate() => Every(Meter.Recovery_Cycle, HP_Recovery);

    void RiseOrStayDown()
    {
        if (currentHealth > 0)
            fighter.Rise();
        else
            OnDefeat();
    }
}
