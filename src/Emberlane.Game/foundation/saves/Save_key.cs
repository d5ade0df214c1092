namespace Emberlane.Game;

/// <summary>How a saved key is read back from the state store.</summary>
public enum Save_Type
{
    Int,
    String,
    Long,

    /// <summary>Never sent.</summary>
    Double,
}

/// <summary>A key of the state store, which is also the name of its column on the server.</summary>
public record Save_key(string save_key, Save_Type type);
