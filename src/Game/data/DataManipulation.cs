using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

/// <summary>
/// The layer between the saved values and the host's preferences. Every write is on disk when it returns.
/// The rules go through the data models and never call this.
/// </summary>
public class DataManipulation
{
    private static readonly Dictionary<string, object?> defaults = [];
    private static IPreferences? cachedStore;

    protected static IPreferences Store => App.Host.Preferences;

    /// <summary>Decoded values by key. They are true only of the store that they came from.</summary>
    private static Dictionary<string, object?> Cache
    {
        get
        {
            if (cachedStore != Store)
                defaults.Clear();
            cachedStore = Store;
            return defaults;
        }
    }

    public static T GetData<T>(string key, T defaultValue)
    {
        bool isStored = HasKey(key);
        bool isCached = Cache.TryGetValue(key, out object? cached);
        if (isStored)
            return isCached ? (T)cached! : StoredForm.Read(Store, key, defaultValue);

        if (!isCached)
            Cache[key] = defaultValue;
        return defaultValue;
    }

    // Without the priority, a call that leaves both flags out would match the generic overload just as well.
    [OverloadResolutionPriority(1)]
    public static void Save(string key, int value, bool isIncrement = false, bool isDefault = false) =>
        SaveNumber(key, value, isIncrement, isDefault);

    [OverloadResolutionPriority(1)]
    public static void Save(string key, float value, bool isIncrement = false, bool isDefault = false) =>
        SaveNumber(key, value, isIncrement, isDefault);

    [OverloadResolutionPriority(1)]
    public static void Save(string key, long value, bool isIncrement = false, bool isDefault = false) =>
        SaveNumber(key, value, isIncrement, isDefault);

    /// <summary>Writes a value or an array. With <paramref name="isDefault"/>, readers keep the cached one.</summary>
    public static void Save<T>(string key, T value, bool isDefault = false)
    {
        StoredForm.Write(Store, key, value);
        if (!isDefault)
            Cache[key] = value;
    }

    /// <summary>Replaces one element of a cached array. An index past its end changes nothing.</summary>
    public static void SaveAtIndex<T>(string key, T value, int index = 0)
    {
        var array = (T[])Cache[key]!;
        if (index >= array.Length)
            return;

        array[index] = value;
        Save(key, array);
    }

    public static bool HasKey(string key) => Store.Has(key);

    public static void Clear(string key) => Store.Delete(key);

    public static void ClearAll()
    {
        Store.DeleteAll();
        Cache.Clear();
    }

    public static string GetName([CallerMemberName] string propertyName = "") => propertyName;

    private static void SaveNumber<T>(string key, T value, bool isIncrement, bool isDefault) where T : INumber<T> =>
        Save(key, isIncrement && HasKey(key) ? StoredForm.Read(Store, key, T.Zero) + value : value, isDefault);
}
