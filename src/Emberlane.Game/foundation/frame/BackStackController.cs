namespace Emberlane.Game;

/// <summary>Puts a panel that is not a popup on the back stack.</summary>
public sealed class BackStackController(Action closeMethod) : Component
{
    public void BackStackAdd() => BackStack.PushBackStack(CloseMethod);

    public void CloseMethod()
    {
        closeMethod();
        BackStack.NormalPopBackStack(CloseMethod);
    }
}
