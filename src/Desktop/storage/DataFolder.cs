namespace SirenStreet.Desktop;

/// <summary>The folder of the player's files, which one running game has to itself.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim)
    {
        Path = path;
        this.claim = claim;
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SirenStreet");

    public string Path { get; }

    /// <summary>Creates the folder if need be and locks it. The system lifts the lock if the game is killed.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {error.Message}");
        }

        try
        {
            string lockFile = System.IO.Path.Combine(path, "lock");
            return new DataFolder(path, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Siren Street is already running on the data folder {path}.");
        }
    }

    public void Dispose() => claim.Dispose();
}
