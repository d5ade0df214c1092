namespace Emberlane.Game;

/// <summary>Whether drops of one grade are decomposed, and which classes of them.</summary>
public sealed class DecomOn
{
    const int Classes = 3;

    public bool decom_On { get; set; }

    /// <summary>By <see cref="Item_Type"/>.</summary>
    public bool[] type_On { get; private init; } = new bool[Classes];

    /// <summary>Reads a stored record. A damaged one is all off, so that it can never cost the player a drop.</summary>
    public static DecomOn Read(string record)
    {
        var fields = record.Split(',', StringSplitOptions.TrimEntries);
        if (fields.Length != 1 + Classes || !fields.All(field => field is "0" or "1"))
            return new();
        return new() { decom_On = fields[0] == "1", type_On = [.. fields[1..].Select(field => field == "1")] };
    }

    public string Write() => string.Join(',', type_On.Prepend(decom_On).Select(on => on ? 1 : 0));
}
