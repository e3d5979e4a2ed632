namespace SirenStreet;

/// <summary>What the inventory's rules move in the showroom.</summary>
public sealed class ShowroomParts
{
    public required SceneObject Root { get; init; }
    public required SceneObject[] Officers { get; init; }
    public required SceneObject[] Dogs { get; init; }
    public required SceneObject[] Cars { get; init; }
    public required Gun[] Guns { get; init; }

    /// <summary>A lit plate behind each gun, shown behind the one that is looked at.</summary>
    public required SceneObject[] GunSpots { get; init; }
    public required Outline[] GunOutlines { get; init; }
    public required SceneObject[] Podiums { get; init; }
    public required float[] PodiumHeights { get; init; }

    /// <summary>Where the camera stands for each tab, and for each gun on the rack.</summary>
    public required Vector3[] Views { get; init; }
    public required Vector3[] GunViews { get; init; }

    /// <summary>The officer's, the dog's and the car's.</summary>
    public required Particles[] Sparkles { get; init; }
}
