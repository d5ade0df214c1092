namespace Emberlane.Game;

/// <summary>A tree under the details of its chosen node, where levels are bought.</summary>
public abstract partial class TalentPage<TPage, T> : Singleton<TPage>
    where TPage : TalentPage<TPage, T>
    where T : Talent
{
    public T? current_Skill { get; private set; }

    protected DebouncedSave saveDelay { get; } = new();

    public void Infomation(T skill)
    {
        current_Skill = skill;
        Refresh();
    }

    public void LevelUp()
    {
        if (current_Skill!.Mastered)
            Notice("해당 스킬은 더 이상 레벨 업 할 수 없습니다");
        else if (RequireUnlocked() && RequireLearned())
            BuyLevel();
    }

    protected override void OnCreate() => LevelSystem.instance.LevelGained += Refresh;

    protected override void OnShow() => Refresh();

    /// <summary>Stores and applies a level that has been paid for.</summary>
    protected abstract void OnLevelBought();

    /// <summary>Whether the chosen node has what a level-up builds on; if not, says so.</summary>
    protected virtual bool RequireLearned() => true;

    protected bool RequireUnlocked()
    {
        if (!current_Skill!.canLearn)
            Notice("해당 스킬을 배우기 위한 조건이 충족되지 않았습니다");
        return current_Skill.canLearn;
    }

    protected void BuyLevel()
    {
        var (skill, goods) = (current_Skill!, GoodsManager.instance);
        if (
            !goods.Goods_Compare(GoodsId.Gold, skill.GoldPrice)
            || !goods.Goods_Compare(GoodsId.Textbook, skill.TextbookPrice)
        )
        {
            Notice("재화가 부족합니다");
            return;
        }

        goods.Goods_Decrease(GoodsId.Gold, skill.GoldPrice, serverSave: false);
        goods.Goods_Decrease(GoodsId.Textbook, skill.TextbookPrice, serverSave: false);
        skill.level++;
        OnLevelBought();
        Refresh();
    }
}
