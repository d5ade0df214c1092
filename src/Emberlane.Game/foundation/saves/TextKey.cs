namespace Emberlane.Game;

/// <summary>A text in the state store, empty until it is written.</summary>
public sealed record TextKey(string save_key) : Save_key(save_key, Save_Type.String)
{
    public string Value
    {
        get => App.Current.State.GetString(save_key);
        set
        {
            App.Current.State.SetString(save_key, value);
            App.Current.State.Flush();
        }
    }
}
