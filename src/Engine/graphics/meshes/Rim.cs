namespace SirenStreet.Engine;

/// <summary>A point of a profile or an outline, with the direction that is outwards there.</summary>
internal readonly record struct Rim(Vector2 Point, Vector2 Normal);
