namespace SirenStreet.TarvoSDK;

/// <summary>
/// What scalars and arrays share: a key, and content that belongs to the store it was loaded from. The data
/// models are static and outlive a host, so under a new host each value loads afresh when it is next used.
/// </summary>
public abstract class SavedValue<TContent>(string key) : DataManipulation
{
    private IPreferences? loadedFrom;

    public string Key => key;

    protected TContent Content
    {
        get
        {
            if (loadedFrom != Store)
                Load();
            return field;
        }
        set
        {
            loadedFrom = Store;
            field = value;
        }
    } = default!;

    /// <summary>Sets <see cref="Content"/> from the store, or from the default where the store has nothing.</summary>
    protected abstract void Load();
}
