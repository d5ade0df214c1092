namespace Emberlane.Engine;

/// <summary>Named whole numbers and texts. Reading a text as a number, or the reverse, gives the default.</summary>
public sealed class Store
{
    readonly ProfileStores profile;
    readonly StoreFile? file;
    readonly Dictionary<string, StoredValue> values;
    readonly HashSet<string> changed = [];

    internal Store(ProfileStores profile, StoreFile? file)
    {
        this.profile = profile;
        this.file = file;
        values = file?.Load() ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A number that 32 bits cannot hold reads as the nearest that they can.</summary>
    public int GetInt(string key, int fallback = 0) => int.CreateSaturating(GetLong(key, fallback));

    public long GetLong(string key, long fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>A value of any kind as text, or null when the key is missing.</summary>
    public string? Print(string key) => values.TryGetValue(key, out var value) ? value.ToString() : null;

    public void SetInt(string key, int value) => SetLong(key, value);

    public void SetLong(string key, long value) => Set(key, new StoredValue(value, null));

    public void SetString(string key, string value) => Set(key, new StoredValue(0, value));

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    /// <summary>Has the changes to both of the profile's stores written in the background. It is cheap to call often.</summary>
    public void Flush() => profile.Flush();

    /// <summary>Deletes every key of both of the profile's stores.</summary>
    public void Clear() => profile.Clear();

    internal void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    internal void Commit()
    {
        if (changed.Count > 0)
            file?.Commit(changed, values);
        changed.Clear();
    }

    void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed.Add(key);
    }
}
