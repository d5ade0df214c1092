namespace Emberlane.Game;

/// <summary>Runs a match, from finding an opponent to the way back to the hunting ground.</summary>
public sealed partial class ArenaManager : Singleton<ArenaManager>
{
    const int ArenaMap = 0;
    const float OpponentStart = 20;
    const float Reach = 2.4f;

    /// <summary>The time box stands at the full limit through the opening, and counts from a moment after the fight begins.</summary>
    const double TimeHold = 4;

    public ArenaRules Rules { get; } = ArenaRules.Load();

    /// <summary>The opponent, while there is a match.</summary>
    public ArenaPlayerContoroller? player { get; private set; }

    /// <summary>Only while this holds can a fighter be hit or the time run out, so a match has one result.</summary>
    public bool IsUndecided { get; private set; }

    static PlayerController Hero => PlayerController.instance;

    /// <summary>Ends the fighting. The result follows once the loser has fallen.</summary>
    public void Decide()
    {
        IsUndecided = false;
        TimeLimit.instance.Stop();
        foreach (var fighter in (Fighter[])[Hero, player!])
        {
            fighter.StopAutoSkill();
            fighter.Idle();
            fighter.skillController.SkillCancel();
        }
    }

    public void Victory() => Settle(Outcome.Victory);

    public void Defeat() => Settle(Outcome.Defeat);

    static void All_Cooltime_Init(bool holdResets)
    {
        foreach (var skill in Hero.equipSkills)
        {
            if (skill.cooltime)
                skill.EndCooltime();
            if (holdResets && (Buff)skill.skill_Info.skillCode is Buff.OneReset or Buff.AllReset)
                skill.StartCooltime(Hero);
        }
    }

    IEnumerable<Wait> _ArenaEntrance(ArenaPlayerContoroller opponent, string nickname, long ratingPoint)
    {
        ArenaRules.Entries.Spend();
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.아레나전투, 1, serverSave: true);
        yield return Wait.Seconds(0.5);

        TimeLimit.instance.Start(Rules.limit_Time, Draw, TimeHold);
        ArenaHud.instance.Show(opponent, nickname);
        SetUp(opponent);
        yield return Wait.Seconds(1.5);

        Cover.instance.FadeOut();
        arenaOpening.Play(Keys.Nickname.Value, Keys.RatingPoint.Value, nickname, ratingPoint);
        yield return Wait.Seconds(ArenaOpening.SecondsToFight);

        IsUndecided = true;
        Hero.IdleClear(true);
        opponent.IdleClear();
    }

    void SetUp(ArenaPlayerContoroller opponent)
    {
        (player, Hero.arena) = (opponent, true);
        MapManager.instance.CreateMap(ArenaMap);
        Lane.Reset(SpawnType.아레나);
        All_Cooltime_Init(holdResets: true);

        opponent.Node.At(0, 0, OpponentStart).Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Field.instance.Stage.Add(opponent.Node);
        (opponent.moveSpeed, opponent.range, Hero.range) = (Hero.moveSpeed, Reach, Reach);
        opponent.hp_System.HP_All_Recovery();
        opponent.ap_System.AP_All_Recovery();
        opponent.Idle();
        Hero.Idle(true);
    }

    void Draw()
    {
        Decide();
        Settle(Outcome.Draw);
    }

    void Settle(Outcome outcome)
    {
        TimeLimit.instance.Hide();
        var tierBefore = Rules.GetTier(Keys.RatingPoint.Value);
        var result = ArenaResult.Of(outcome, Keys.WinningStreak.Value);
        result.Settle();
        ArenaRewardManager.instance.RewardRefresh();
        ShowResult(result, tierBefore);
    }

    void ReturnButton()
    {
        resultPopup.Close();
        HuntingGroundInfomation.instance.MoveReturn();
        ArenaHud.instance.Hide();
        player?.Node.Destroy();
        (player, Hero.arena) = (null, false);
        All_Cooltime_Init(holdResets: false);
    }
}
