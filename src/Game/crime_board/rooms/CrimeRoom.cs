namespace SirenStreet;

/// <summary>
/// A furnished room where a crime happened, and the spots where the cases put their things. Every position is in the
/// room's own space: the floor's middle is the origin, and the camera side is -z.
/// </summary>
/// <param name="Set">The scenery, merged. The hiding place stands apart from it.</param>
/// <param name="Body">Where the victim lies: his hips, and the way that his head points.</param>
/// <param name="Clues">Three spots for the clues, far apart, on floor, furniture or clutter.</param>
/// <param name="Hideout">The container that hides the weapon, so that a lens may look through it.</param>
/// <param name="Weapon">Where the weapon lies inside the hideout.</param>
/// <param name="Overview">A camera that takes in the whole scene of the crime.</param>
public sealed record CrimeRoom(
    SceneObject Set,
    PositionRotationHolder Body,
    Vector3[] Clues,
    SceneObject Hideout,
    PositionRotationHolder Weapon,
    PositionRotationHolder Overview)
{
    public const int ClueCount = 3;

    /// <summary>The room of crime 1 for variant 0, and of crime 2 for variant 1.</summary>
    public static CrimeRoom For(int variant) => variant % 2 == 0 ? PizzeriaKitchen.Build() : DressingRoom.Build();

    /// <summary>Puts the set and the hideout under one object, to go into a level. Call it once.</summary>
    public SceneObject Assemble() => new("Crime room", Set, Hideout);
}
