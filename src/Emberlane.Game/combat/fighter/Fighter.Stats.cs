using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game;

public abstract partial class Fighter
{
    /// <summary>Fights by a sheet's final values from now on. Current health and action points stay as they are.</summary>
    public void TakeStats(Ability sheet)
    {
        var total = sheet.total_standardAbility;
        anim.SetFloat("AttackSpeed", SwingSpeed(sheet));
        (damage, def, defPen) = (total[공격력], total[방어력], sheet.DefencePenetration);
        (critical, critical_damage) = (sheet.CriticalChance, sheet.CriticalFactor);
        (hp_System.maxHealth, hp_System.hp_Recovery) = (total[체력], total[체력회복]);
        (ap_System.max_AP, ap_System.consome_AP, ap_System.ap_Recovery) = (
            total[행동력],
            total[소모행동력],
            total[행동력회복]
        );
        hp_System.HP_UIRefresh();
        ap_System.AP_UIrefresh();
    }

    /// <summary>How fast the attack clip plays for a sheet.</summary>
    protected virtual float SwingSpeed(Ability sheet) => sheet.SwingSpeed;
}
