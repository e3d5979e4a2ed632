namespace SirenStreet;

/// <summary>
/// A place on a passenger's body where something can be hidden, in the cabin's space: x to the passenger's left
/// as the officer sees it, y up from the floor, and a little in front of his middle.
/// </summary>
internal sealed record BodySpot(string Name, Vector3 Position, float Tilt)
{
    public static readonly BodySpot Chest = new("Chest", new(0f, 1.28f, -0.14f), Tilt: -10f);
    public static readonly BodySpot LeftChest = new("Left chest", new(-0.12f, 1.3f, -0.14f), Tilt: 12f);
    public static readonly BodySpot RightChest = new("Right chest", new(0.12f, 1.3f, -0.14f), Tilt: -18f);
    public static readonly BodySpot Belly = new("Belly", new(0f, 1.04f, -0.16f), Tilt: 0f);
    public static readonly BodySpot LeftHip = new("Left hip", new(-0.2f, 0.86f, -0.1f), Tilt: 24f);
    public static readonly BodySpot RightHip = new("Right hip", new(0.2f, 0.86f, -0.1f), Tilt: -24f);
}
