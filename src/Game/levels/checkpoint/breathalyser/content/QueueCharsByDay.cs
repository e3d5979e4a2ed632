namespace SirenStreet;

/// <summary>The passengers of one queue, front first.</summary>
public sealed record QueueCharsByDay(AirPortCharacter[] chars);
