namespace SirenStreet.Playtest;

/// <summary>
/// How a scripted player deals with one level or screen. A habit remembers nothing about the game: it looks at
/// what is there now and makes one move, so it can take over at any moment.
/// </summary>
public abstract class Habit
{
    /// <summary>What stands in front is dealt with first.</summary>
    public abstract Depth Depth { get; }

    /// <summary>Whether its level or screen is up. While it is, habits further back are left alone.</summary>
    public abstract bool Applies { get; }

    /// <summary>Makes the next move, or none if there is nothing to do but wait.</summary>
    public abstract void Act(Player player);
}
