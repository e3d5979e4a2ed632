using System.Globalization;

namespace SirenStreet.TarvoSDK;

public static partial class Helper
{
    // Old saves hold dates without seconds, with the separators and designators of the machine that wrote them.
    private const string LegacyDatePattern = "MM/dd/yyyy h:mm tt";

    public static int ToInt(object? value) => value switch
    {
        bool flag => flag ? 1 : 0,
        string text => int.Parse(text, CultureInfo.InvariantCulture),
        _ => 0,
    };

    public static bool ToBool(object? value) => value switch
    {
        int number => number == 1,
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };

    /// <summary>Reads a saved date, month first.</summary>
    public static DateTime ToDateTime(string dateString) =>
        DateTime.TryParseExact(dateString, LegacyDatePattern, null, DateTimeStyles.None, out DateTime legacy)
            ? legacy
            : DateTime.Parse(dateString, CultureInfo.InvariantCulture);
}
