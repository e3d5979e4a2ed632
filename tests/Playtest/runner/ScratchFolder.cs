namespace SirenStreet.Playtest;

/// <summary>An empty data folder that is gone afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("siren-street-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
