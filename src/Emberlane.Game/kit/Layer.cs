namespace Emberlane.Game;

/// <summary>How the canvases stack, from the bottom up.</summary>
public enum Layer
{
    Field,

    /// <summary>Numbers and marks that float over the field.</summary>
    Floating,

    /// <summary>The bars, the tabs and their pages.</summary>
    Frame,
    Popup,

    /// <summary>Announcements that pass by without blocking.</summary>
    Banner,

    /// <summary>What hides the whole game for a while.</summary>
    Cover,
    Busy,

    /// <summary>What must be answered whatever else is up.</summary>
    Alert,
    Notice,

    /// <summary>The alerts after which the game cannot go on: nothing that the game still says stands in front of them.</summary>
    Final,

    /// <summary>The power-saving screen.</summary>
    Saver,
    Door,
}
