namespace Emberlane.Game;

/// <summary>Tells the player that a tab or a side button leads to something the game does not have yet.</summary>
static class Upcoming
{
    const string Message = "아직 준비 중입니다";

    public static Control Page(string icon) => Kit.Stack(Kit.EmptyState(Message, icon)).Grow();

    public static void Tell() => Notice(Message);
}
