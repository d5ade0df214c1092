namespace Emberlane.Game;

/// <summary>A 64-bit number in the state store, 0 until it is written.</summary>
public sealed record LongKey(string save_key) : Save_key(save_key, Save_Type.Long)
{
    public long Value
    {
        get => App.Current.State.GetLong(save_key);
        set
        {
            App.Current.State.SetLong(save_key, value);
            App.Current.State.Flush();
        }
    }

    /// <summary>Adds, or subtracts, and stops at the ends of the range.</summary>
    public void Add(long amount) => Value = long.CreateSaturating((Int128)Value + amount);
}
