namespace SirenStreet;

/// <summary>The parts of the home diorama that the rules move.</summary>
public sealed class HomeSet
{
    public required SceneObject Root { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>The turntable: station, officer, dog and car turn together.</summary>
    public required SceneObject Station { get; init; }
    public required SceneObject PoliceRef { get; init; }
    public required Person[] Officers { get; init; }
    public required Rank3DHelper[] Insignia { get; init; }
    public required SceneObject[] Dogs { get; init; }
    public required SceneObject[] Cars { get; init; }
    public required SceneObject[] Platforms { get; init; }
    public required float[] PlatformHeights { get; init; }

    /// <summary>Where the island stands; the island's rules move it.</summary>
    public required SceneObject IslandStand { get; init; }

    /// <summary>One flying insignia for each rank, for the rank-up.</summary>
    public required SceneObject InsigniaHolder { get; init; }
}
