namespace SirenStreet.Rescue;

/// <summary>Says whether the place the player stands at has something to duck behind.</summary>
public interface ICoverPoint
{
    bool HasPointCover();
}
