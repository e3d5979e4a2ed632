namespace SirenStreet.Rescue;

/// <summary>The texts of small whole numbers, made once, so that counting hits makes no garbage.</summary>
public static class Numbers
{
    private static readonly string[] Known = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];

    public static string Of(int number) => number >= 0 && number < Known.Length ? Known[number] : $"{number}";
}
