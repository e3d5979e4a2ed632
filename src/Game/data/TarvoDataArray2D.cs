using System.Runtime.CompilerServices;

namespace SirenStreet.TarvoSDK;

/// <summary>
/// A saved array of rows. One that was saved with a row or an element missing takes exactly the default's shape.
/// </summary>
public class TarvoDataArray2D<T> : SavedValue<T[][]>
{
    private readonly T[][] defaultValue;

    public TarvoDataArray2D(T[][] defaultValue, [CallerMemberName] string propertyName = "") : base(propertyName)
    {
        this.defaultValue = Copy(defaultValue);
        LoadOver(defaultValue);
    }

    /// <summary>The live rows: a change made in them is not saved until the next assignment.</summary>
    public T[][] Value
    {
        get => Content;
        set => SaveIt([.. value]);
    }

    public Type Type => typeof(T);

    public T[] this[int row]
    {
        get => Content[row];
        set
        {
            Content[row] = value;
            SaveIt(Content);
        }
    }

    public T this[int row, int column]
    {
        get => Content[row][column];
        set
        {
            Content[row][column] = value;
            SaveIt(Content);
        }
    }

    public static explicit operator T[][](TarvoDataArray2D<T> data) => data.Value;

    protected sealed override void Load() => LoadOver(Copy(defaultValue));

    private static T[][] Copy(T[][] rows) => Array.ConvertAll(rows, row => row.ToArray());

    private static T[] Fit(T[] row, T[] shape) => [.. row.Take(shape.Length), .. shape.Skip(row.Length)];

    private void LoadOver(T[][] fallback)
    {
        T[][] read = Content = GetData(Key, fallback);
        if (fallback.Where((shape, row) => row >= read.Length || read[row].Length < shape.Length).Any())
            SaveIt([.. fallback.Select((shape, row) => row < read.Length ? Fit(read[row], shape) : shape)]);
    }

    private void SaveIt(T[][] rows) => Save(Key, Content = rows);
}
