namespace SirenStreet.BorderCarShooting;

/// <summary>One car of a level.</summary>
/// <param name="carSpeed">Along its path, in metres a second.</param>
/// <param name="CarID">Which pool of car bodies it comes from.</param>
/// <param name="PathID">Which road it takes.</param>
/// <param name="startDelay">Kept with the car, but every car sets off at the start.</param>
public sealed record CarData(int maxHealth, float carSpeed, int CarID, int PathID, int startDelay = 0);
