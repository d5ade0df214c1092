namespace Emberlane.Game;

/// <summary>A node of either tree. Its locks follow from the player's level and the levels above it.</summary>
public abstract class Talent(TalentInfo info)
{
    const int GoldPerTextbook = 1000;

    public TalentInfo Info { get; } = info;

    /// <summary>0 until it is learned.</summary>
    public int level { get; set; }

    /// <summary>The prerequisites, of which one is enough.</summary>
    public IReadOnlyList<Talent> conditionSkills { get; internal set; } = [];

    public bool Learned => level > 0;
    public bool Mastered => level >= Info.maxLevel;
    public bool LevelLocked => LevelSystem.instance.level < Info.limitLevel;
    public bool canLearn => !LevelLocked && (conditionSkills.Count == 0 || conditionSkills.Any(it => it.Learned));

    /// <summary>The price of the next level, with <see cref="GoldPrice"/>.</summary>
    public virtual int TextbookPrice => Info.skillRank * (level + 1);
    public long GoldPrice => (long)TextbookPrice * GoldPerTextbook;

    public abstract string LevelText { get; }
}
