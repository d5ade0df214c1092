namespace Emberlane.Game;

/// <summary>The materials bag.</summary>
public sealed class MatManager : Singleton<MatManager>
{
    /// <summary>Called whenever the count of an equipment box has changed.</summary>
    public void ItemBoxRefresh() { }
}
