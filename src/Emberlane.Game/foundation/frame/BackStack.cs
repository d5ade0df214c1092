namespace Emberlane.Game;

/// <summary>The close operation of an open popup. It must be harmless to run on one that is already closed.</summary>
public delegate void DisableDelegate();

/// <summary>What the back key closes, the latest first.</summary>
public static class BackStack
{
    public static Stack<DisableDelegate> backStack => App.Current.Shared<Stack<DisableDelegate>>();

    public static void PushBackStack(DisableDelegate func) => backStack.Push(func);

    public static void EscapePopBackStack()
    {
        if (backStack.TryPop(out var close))
            close();
    }

    /// <summary>Drops the top entry, whoever's it is, when <paramref name="func"/> is anywhere in the stack.</summary>
    public static void NormalPopBackStack(DisableDelegate func)
    {
        if (backStack.Contains(func))
            backStack.Pop();
    }

    /// <summary>Drops the entries of <paramref name="func"/> alone, for a panel that can close from under another.</summary>
    public static void Remove(DisableDelegate func)
    {
        var kept = backStack.Where(entry => entry != func).Reverse().ToList();
        backStack.Clear();
        kept.ForEach(backStack.Push);
    }
}
