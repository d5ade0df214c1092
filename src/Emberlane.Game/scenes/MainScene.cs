namespace Emberlane.Game;

static class MainScene
{
    public static IEnumerable<Node> Contents() => [];
}
