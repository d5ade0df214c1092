namespace Emberlane.Game;

/// <summary>Holds the run at every start until the player has chosen one of two looks, or kept the present one.</summary>
/// <remarks>The choice dresses every view of the character and nothing more: the worn costume stays worn.</remarks>
public sealed partial class CountryManager : Singleton<CountryManager>
{
    /// <summary>The costume codes of the types 1 and 2.</summary>
    public static readonly IReadOnlyList<int> Looks = [costumeInfo.Default, 3];

    Action? answered;

    /// <summary>0 until a look is chosen.</summary>
    public int country_Type { get; private set; }

    public bool IsAsking => choice_Panel.Active;

    /// <summary>Runs something once the choice is out of the way, so that no other popup piles up with it.</summary>
    public void WhenAnswered(Action next)
    {
        if (IsAsking)
            answered += next;
        else
            next();
    }

    public void ChoiceButton(int type)
    {
        country_Type = type;
        MarkChoice();
    }

    public void ChoiceOK()
    {
        Keys.Country.Value = country_Type;
        if (country_Type > 0)
            CostumeManager.instance.ShowLook(Looks[country_Type - 1]);
        FadeAway();
        GameSystem.instance.GameResume();
    }

    protected override void OnCreate()
    {
        country_Type = Keys.Country.Value;
        if (country_Type == 0)
            Ask();
    }

    /// <summary>Reached only with the panel up, and after the field's own start has set the character running.</summary>
    protected override void OnStart() => GameSystem.instance.GamePause();
}
