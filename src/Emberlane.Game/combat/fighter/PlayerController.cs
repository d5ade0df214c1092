namespace Emberlane.Game;

/// <summary>The player's character on the lane.</summary>
public sealed class PlayerController : Singleton<PlayerController>
{
    /// <summary>How far the character runs in a physics step.</summary>
    public float moveSpeed { get; set; }
}
