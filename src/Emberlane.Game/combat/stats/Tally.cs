namespace Emberlane.Game;

/// <summary>A number for each member of an enumeration that counts up from 0.</summary>
public sealed class Tally<TKind>
    where TKind : struct, Enum
{
    static readonly TKind[] Kinds = Enum.GetValues<TKind>();

    readonly long[] values = new long[Kinds.Length];

    public long this[TKind kind]
    {
        get => values[Array.IndexOf(Kinds, kind)];
        set => values[Array.IndexOf(Kinds, kind)] = value;
    }

    /// <summary>Adds without wrapping. A code that names no member is ignored.</summary>
    public void Add(TKind kind, long amount)
    {
        if (Enum.IsDefined(kind))
            this[kind] = Saturating.Sum(this[kind], amount);
    }

    public void Clear() => Array.Clear(values);
}
