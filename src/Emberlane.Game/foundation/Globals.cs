namespace Emberlane.Game;

/// <summary>What nearly every feature uses, imported everywhere. Each resolves through the running game.</summary>
public static class Globals
{
    public static ServiceClient Service => App.Current.Provided<ServiceClient>();

    /// <summary>The progress of the player, of which the rows on the server are copies.</summary>
    public static Store State => App.Current.State;

    /// <summary>What belongs to this device.</summary>
    public static Store Settings => App.Current.Settings;

    /// <summary>Shows a short message that goes away by itself.</summary>
    public static void Notice(string message) => WaringController.instance.Warning(message);

    /// <summary>A number as the player reads it, with its digits in groups of three.</summary>
    public static string Amount(long value) => $"{value:#,###0}";

    /// <summary>Loads a resource that the game's own code names, so that its absence is a defect.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = App.Current.Resources.Load<T>(path);
        if (resource is null)
            App.Current.Log.Error($"There is no {typeof(T).Name} at \"{path}\".");
        return resource;
    }
}
