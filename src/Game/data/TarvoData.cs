/*
 * Ties one value to one key: the constructor, and Content's getter under a new store, run Load,
 * whose assignment to Value fills Content and then writes the key.
 */
namespace SirenStreet.TarvoSDK;

/// <summary>One saved value. Making it and every assignment write its key; reading never touches the disk.</summary>
public class TarvoData<T> : SavedValue<T>
{
    private const string WrongType = "Wrong Data Type, please use [TarvoDataArray] class";

    private readonly Func<T> makeDefault;

    public TarvoData(T defaultValue, string propertyName = "") : this(() => defaultValue, propertyName) { }

    protected TarvoData(Func<T> makeDefault, string propertyName) : base(propertyName)
    {
        if (typeof(T).IsArray)
            throw new ArgumentException(WrongType);

        this.makeDefault = makeDefault;
        Load();
    }

    public T Value
    {
        // Content is evaluated first, so a new store is loaded before GetData looks in it.
        get => GetData(Key, Content);
        set
        {
            Content = value;
            SaveIt(value);
        }
    }

    public Type Type => typeof(T);

    public static implicit operator T(TarvoData<T> data) => data.Value;

    public void SaveIt(T value) => Save(Key, value);

    public override string ToString() => Content?.ToString() ?? "";

    /// <summary>
    /// Must not read Value or Content: until Content is set, its getter would call Load again.
    /// </summary>
    protected sealed override void Load() => Value = GetData(Key, makeDefault());
}
