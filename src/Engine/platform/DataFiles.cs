using System.Text;

namespace SirenStreet.Engine;

/// <summary>Whole text files in the data folder.</summary>
public static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(App.Host.DataFolder, name);

    /// <summary>The file's text, or null if it is missing or cannot be read.</summary>
    public static string? Read(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new.</summary>
    public static bool Write(string name, string text)
    {
        string draft = PathOf(name) + ".new";
        try
        {
            using (FileStream file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name} could not be written", error);
            return false;
        }
    }
}
