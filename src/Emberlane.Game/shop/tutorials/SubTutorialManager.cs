namespace Emberlane.Game;

public enum tutorialTypes
{
    사냥터,
    스텟,
    던전,
    아레나,
    도감,
    기사단,
    재료함,
    패시브스킬,
    승급,
}

/// <summary>Every feature reports here when it is opened, so that it can be explained the first time.</summary>
public sealed class SubTutorialManager : Singleton<SubTutorialManager>
{
    public void TutorialCheck(tutorialTypes type) { }
}
