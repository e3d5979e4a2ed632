namespace SirenStreet;

/// <summary>Which of the captain's lines may still show. Whatever is false or missing counts as said.</summary>
public sealed record CaptainSave(
    bool roadMap = false,
    bool crimeboard = false,
    bool islandFirstBuildOpened = false,
    bool island = false,
    bool islandState = false)
{
    public bool[]? levels { get; init; } = new bool[LevelCatalogue.MainLevels];
}
