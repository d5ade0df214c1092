namespace Emberlane.Game;

/// <summary>A 32-bit number in the state store, 0 until it is written.</summary>
public sealed record IntKey(string save_key) : Save_key(save_key, Save_Type.Int)
{
    public int Value
    {
        get => App.Current.State.GetInt(save_key);
        set
        {
            App.Current.State.SetInt(save_key, value);
            App.Current.State.Flush();
        }
    }

    /// <summary>Adds, or subtracts, and stops at the ends of the range.</summary>
    public void Add(long amount) => Value = int.CreateSaturating((Int128)Value + amount);
}
