namespace Emberlane.Game;

/// <summary>Sums a stat sheet up in one number, and keeps, announces and ranks the player's.</summary>
public sealed class CombatPowerManager : Singleton<CombatPowerManager>
{
    const long BasePower = 100;

    readonly CombatPowerAnimation anim = new();
    bool init;

    public long combatPower { get; private set; }

    public static long GetCombatPower(Ability _ability) => Power(_ability.total_Status, _ability.all_CombatPower);

    /// <summary>How much the player's combat power would change if the status points came to this sum.</summary>
    public long GetChangeCombatPower(long value) =>
        Saturating.Difference(Power(value, AbilityManager.instance.ability.all_CombatPower), combatPower);

    public void SetMyCombatPower(Ability _ability, bool serverSave)
    {
        var previous = combatPower;
        Keys.CombatPower.Value = combatPower = GetCombatPower(_ability);
        if (init && previous != combatPower)
            anim.PlayAnimation(previous, combatPower);
        init = true;
        EquipManager.instance.ShowCombatPower(combatPower);
        if (serverSave)
            Save.Rank(Tables.랭킹, Keys.CombatPower);
    }

    protected override Node View() => Kit.Canvas(Layer.Banner, anim).Untouchable();

    static long Power(long status, long points)
    {
        float sum = Saturating.Sum(status, points);
        return Saturating.Sum((long)(status * 0.02f * sum + sum), BasePower);
    }
}
