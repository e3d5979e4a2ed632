using System.Globalization;

namespace SirenStreet.TarvoSDK;

/// <summary>
/// How each type of value lies in the preferences. No form depends on the machine's culture, so a save
/// outlives a change of system language.
/// </summary>
internal static class StoredForm
{
    private const string DatePattern = "M/d/yyyy h:mm:ss tt";
    private const char ElementSeparator = ',';
    private const char RowSeparator = '|';

    private static readonly CultureInfo Fixed = CultureInfo.InvariantCulture;
    private static readonly Dictionary<Type, object> Forms = [];

    static StoredForm()
    {
        AddTextForms(value => value.ToString(Fixed), text => int.Parse(text, Fixed));
        AddTextForms(value => value.ToString(Fixed), text => long.Parse(text, Fixed));
        AddTextForms(value => value.ToString("G7", Fixed), text => float.Parse(text, Fixed));
        AddTextForms(value => value ? "1" : "0", text => Helper.ToBool(Helper.ToInt(text)));
        AddTextForms(value => value.ToString(DatePattern, Fixed), Helper.ToDateTime);
        AddTextForms(value => value.ToString("c", Fixed), text => TimeSpan.ParseExact(text, "c", Fixed));
        AddTextForms<string>(value => value, text => text);

        // Outside an array, these four are held by the store itself.
        Add<int>((store, key, value) => store.Set(key, value), (store, key, other) => store.GetInt(key, other));
        Add<float>((store, key, value) => store.Set(key, value), (store, key, other) => store.GetFloat(key, other));
        Add<string>((store, key, value) => store.Set(key, value), (store, key, other) => store.GetString(key, other));
        Add<bool>(
            (store, key, value) => store.Set(key, value ? 1 : 0),
            (store, key, other) => store.GetInt(key, other ? 1 : 0) == 1);
    }

    public static void Write<T>(IPreferences store, string key, T value) => Of<T>().Write(store, key, value);

    /// <summary>A text that is not in its type's form costs that one key its value, and nothing more.</summary>
    public static T Read<T>(IPreferences store, string key, T fallback)
    {
        try
        {
            return Of<T>().Read(store, key, fallback);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"The saved value of {key} cannot be read, so its default is used: {error.Message}");
            return fallback;
        }
    }

    private static Form<T> Of<T>() =>
        Forms.GetValueOrDefault(typeof(T)) as Form<T> ?? throw new ArgumentException($"{typeof(T)} cannot be saved.");

    private static void AddTextForms<T>(Func<T, string> format, Func<string, T> parse)
    {
        string FormatRow(T[] row) => string.Join(ElementSeparator, row.Select(format));
        T[] SplitRow(string text) => Array.ConvertAll(text.Split(ElementSeparator), piece => parse(piece));
        T[] ParseRow(string text) => text == "" ? [] : SplitRow(text);

        // An empty piece between two bars is a valid text, but no valid value of any other type.
        Converter<string, T[]> parseInnerRow = typeof(T) == typeof(string) ? SplitRow : ParseRow;

        AddText(format, parse);
        AddText<T[]>(FormatRow, ParseRow);
        AddText<T[][]>(
            rows => string.Join(RowSeparator, rows.Select(FormatRow)),
            text => text == "" ? [] : Array.ConvertAll(text.Split(RowSeparator), parseInnerRow));
    }

    private static void AddText<T>(Func<T, string> format, Func<string, T> parse) =>
        Add<T>((store, key, value) => store.Set(key, format(value)), (store, key, _) => parse(store.GetString(key)));

    private static void Add<T>(Action<IPreferences, string, T> write, Func<IPreferences, string, T, T> read) =>
        Forms[typeof(T)] = new Form<T>(write, read);

    private sealed record Form<T>(Action<IPreferences, string, T> Write, Func<IPreferences, string, T, T> Read);
}
