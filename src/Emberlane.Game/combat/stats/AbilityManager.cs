using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game;

/// <summary>Works out stat sheets, the player's and other players', and hands the player's to the fighter.</summary>
public sealed class AbilityManager : Singleton<AbilityManager>
{
    public Ability ability { get; } = new();
    public StatusGrowth Growth { get; } = SceneData.Load<StatusGrowth>("status-growth");

    /// <summary>The player's combat power from items, passives and the book, which the bag shows.</summary>
    public Label t_all_CombatPower { get; } = Kit.Text().Bold();

    /// <summary>Recomputes the player's whole sheet. Whatever changes a source of stats ends with this.</summary>
    public void SetAll(bool serverSave)
    {
        SetEquipItemAbility(
            EquipManager.instance.equipItems,
            ability,
            Keys.PassiveLevels.Value,
            Keys.Costume_Buy.Value,
            Keys.BookCompletes.Value,
            Stat.Allotted(Status_Type.강인함),
            Stat.Allotted(Status_Type.견고함),
            Stat.Allotted(Status_Type.신중함),
            Stat.Allotted(Status_Type.기민함)
        );
        PlayerSetAbility(serverSave);
    }

    /// <summary>Fills any sheet from refreshed items and stored texts, whatever these hold.</summary>
    public void SetEquipItemAbility(
        IEnumerable<Item> items,
        Ability _ability,
        string passives,
        string costumes,
        string bookCompletes,
        int strong,
        int solidity,
        int prudence,
        int quick
    )
    {
        _ability.ClearSources();
        foreach (var item in items)
            _ability.AddItem(item);
        _ability.AddPassives(passives);
        _ability.AddCostumes(costumes);
        _ability.AddBook(bookCompletes);
        SetTotalStatus(_ability, strong, solidity, prudence, quick);
        SetAbility(_ability);
    }

    public void SetTotalStatus(Ability _ability, int strong, int solidity, int prudence, int quick)
    {
        Total(Status_Type.강인함, strong);
        Total(Status_Type.견고함, solidity);
        Total(Status_Type.신중함, prudence);
        Total(Status_Type.기민함, quick);

        void Total(Status_Type stat, int allotted) =>
            _ability.totalStatus[stat] = Saturating.Sum(_ability.addStatus[stat], allotted);
    }

    public void SetAbility(Ability _ability) => Growth.Evaluate(_ability);

    public void PlayerSetAbility(bool serverSave)
    {
        CombatPowerManager.instance.SetMyCombatPower(ability, serverSave);
        t_all_CombatPower.Text = Amount(ability.all_CombatPower);
        StatusManager.instance.AbilityRefresh();
        PlayerController.instance.TakeStats(ability);
    }

    /// <summary>How much the player's attack, defence or health would change with so many points in its stat.</summary>
    public long GetStatChangeAbiliy(item_Ability_Type type, long value)
    {
        var now = ability.total_standardAbility[type];
        var then = type switch
        {
            공격력 => Growth.Attack(ability, value),
            방어력 => Growth.Defence(ability, value),
            체력 => Growth.Health(ability, value),
            _ => now,
        };
        return Saturating.Difference(then, now);
    }
}
