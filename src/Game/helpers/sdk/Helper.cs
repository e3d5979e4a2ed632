using System.Globalization;
using System.Text.Json;

namespace SirenStreet.TarvoSDK;

/// <summary>Haptics, the readers of saved values, and small conversions.</summary>
public static partial class Helper
{
    private const float ScreenRatio = Screen.Height / Screen.Width;

    private static readonly JsonSerializerOptions JsonWithFields = new() { IncludeFields = true };

    /// <summary>False from a press on a button or the like until the next press on anything else.</summary>
    public static bool EventCheck() => Pointer.PressedControl is null or ScrollView or PointerArea;

    /// <summary>Maps one range onto another, also beyond its ends.</summary>
    public static float Remap(float currentValue, float limit1, float limit2, float output1, float output2) =>
        (currentValue - limit1) / (limit2 - limit1) * (output2 - output1) + output1;

    public static void ShuffleArray<T>(T[] array) => Chance.Shuffle(array);

    public static void ShuffleList<T>(List<T> list) => Chance.Shuffle(list);

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, JsonWithFields);

    /// <summary>The elements' JSON texts with a bar between them.</summary>
    public static string ToJson<T>(IEnumerable<T> lis) => string.Join('|', lis.Select(item => ToJson((object?)item)));

    public static T? FromJson<T>(string jsonFile) => JsonSerializer.Deserialize<T>(jsonFile, JsonWithFields);

    public static string Join<T>(T[] array, string seperator = "") => string.Join(seperator, array);

    public static double ConvertTimeToSecond(TimeSpan dateTime) => dateTime.TotalSeconds;

    public static bool isIpad(float ratio = ScreenRatio) => ratio <= 1.34f;

    public static bool isIphone8_iphone5(float ratio = ScreenRatio) => ratio is >= 1.36f and < 2f;

    public static bool isIphoneX(float ratio = ScreenRatio) => ratio >= 2f;

    public static float GetWidthForPanel(float defaultWidth = 1080f, float defaultHeight = 1920f) =>
        Screen.Aspect * defaultWidth / (defaultWidth / defaultHeight);

    public static string ToPascalCase(string str) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(str.ToLowerInvariant());

    public static string ToUpperCase(string str) => str.ToUpperInvariant();

    public static string WhereIs(string _file, string _type) => "";
}
