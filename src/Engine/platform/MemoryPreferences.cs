/*
 * Keeps the values of all types in one dictionary, each setter filling one field of Value. The
 * setters meet in the private Set, which stores first and then calls OnChanged, so a hook that
 * reads the key sees the new value. Remember fills the dictionary without calling a hook, so
 * loading does not write back.
 */
namespace SirenStreet.Engine;

/// <summary>Preferences held in memory. A store that lasts overrides the hooks to write each change through.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, Value> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Value with every field null, and so does the wrong type:
    /// after Set("a", 2), GetFloat("a", 1f) gives 1.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void Set(string key, int value) => Set(key, new Value(Int: value));

    public void Set(string key, float value) => Set(key, new Value(Float: value));

    public void Set(string key, string value) => Set(key, new Value(Text: value));

    public void Delete(string key)
    {
        if (values.Remove(key))
            OnDeleted(key);
    }

    public void DeleteAll()
    {
        values.Clear();
        OnCleared();
    }

    /// <summary>Takes in a value that is stored already.</summary>
    protected void Remember(string key, Value value) => values[key] = value;

    protected virtual void OnChanged(string key, Value value) { }

    protected virtual void OnDeleted(string key) { }

    protected virtual void OnCleared() { }

    private void Set(string key, Value value)
    {
        // An equal value skips the hook. Type counts too: float 1 over int 1 is a change.
        if (values.TryGetValue(key, out Value old) && old == value)
            return;

        values[key] = value;
        OnChanged(key, value);
    }

    /// <summary>Exactly one of the three is set.</summary>
    protected readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);
}
