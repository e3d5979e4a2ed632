using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

/// <summary>A saved array. One that was saved shorter than its default is lengthened with the default's tail.</summary>
public class TarvoDataArray<T> : SavedValue<T[]>
{
    private readonly T[]? defaultValue;

    /// <summary>Without a default, the array lives in memory only.</summary>
    public TarvoDataArray(T[]? defaultValue, [CallerMemberName] string propertyName = "") : base(propertyName)
    {
        this.defaultValue = defaultValue is null ? null : [.. defaultValue];
        LoadOver(defaultValue);
    }

    /// <summary>The live array: a change made in it is not saved until the next assignment.</summary>
    public T[] Value
    {
        get => Content;
        set => SaveIt([.. value]);
    }

    public Type Type => typeof(T);

    /// <summary>Assigning to any index past the end appends.</summary>
    public T this[int index]
    {
        get => Content[index];
        set
        {
            if (index >= Content.Length)
            {
                Add(value);
                return;
            }

            Content[index] = value;
            SaveIt(Content);
        }
    }

    public static explicit operator T[](TarvoDataArray<T> data) => data.Value;

    public void Add(T value) => SaveIt([.. Content, value]);

    protected sealed override void Load() => LoadOver(defaultValue is null ? null : [.. defaultValue]);

    private void LoadOver(T[]? fallback)
    {
        Content = fallback is null ? [] : GetData(Key, fallback);
        if (Content.Length < fallback?.Length)
            SaveIt([.. Content, .. fallback[Content.Length..]]);
    }

    private void SaveIt(T[] array)
    {
        Content = array;
        if (defaultValue is not null)
            Save(Key, array);
    }
}
