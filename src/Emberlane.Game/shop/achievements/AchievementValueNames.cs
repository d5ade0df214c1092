/*
 * Numbers the achievements from 0; each value indexes AchievementManager's array, so reordering
 * them shifts the counters.
 */
namespace Emberlane.Game;

/// <summary>What the achievements count.</summary>
public enum AchievementValueNames
{
    적처지,
    던전클리어,
    아레나전투,
    반복퀘스트,
    레벨,
    장비획득,
    장비승급,
    하급장비상자사용,
    중급장비상자사용,
    고급장비상자사용,
    강화횟수,
    각인횟수,
    세공횟수,
    분해횟수,
    골드획득,
}
