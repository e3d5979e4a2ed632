/*
 * Reads an embedded text, drops its repeated lines and writes the rest to the data folder, logging
 * the outcome.
 */
namespace SirenStreet;

/// <summary>For translators: removes the repeated lines of a text resource.</summary>
public sealed class LocalizatorHelper
{
    public required string inputFileName;
    public required string outputFileName;

    /// <summary>
    /// Blank lines go too, and the first of equal lines keeps its place: "a", "b", "", "a" becomes
    /// "a", "b".
    /// </summary>
    public static string RemoveDuplicateLines(string text) =>
        string.Join('\n', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Distinct());

    /// <summary>Writes into the data folder, and tells whether that worked.</summary>
    public static bool WriteToFile(string fileName, string content)
    {
        try
        {
            // Path.Combine drops the data folder if fileName is a rooted path, so a full path also
            // works.
            File.WriteAllText(Path.Combine(App.Host.DataFolder, fileName), content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors become false; others reach the caller.
            Log.Error($"Error writing to file: {error.Message}");
            return false;
        }
    }

    public void Remover()
    {
        if (Localizator.ReadResource(inputFileName) is not { } text)
            Log.Error($"File not found: {inputFileName}");
        else if (WriteToFile(outputFileName, RemoveDuplicateLines(text)))
            Log.Info($"Duplicates removed and saved to {outputFileName}");
    }
}
