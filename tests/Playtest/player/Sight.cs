namespace SirenStreet.Playtest;

/// <summary>What a person in front of the screen can see and reach.</summary>
public static class Sight
{
    public static bool Shows(ISceneNode? thing) => thing?.Object.IsLive == true;

    public static bool CanPress(ISceneNode thing) => Obstacle(thing) is null;

    public static Vector2 PointOf(ISceneNode thing) => Camera.Main!.WorldToScreen(thing.Object.Position).XY;

    public static string? Obstacle(ISceneNode thing) => Shows(thing) ? null : "it is hidden";
}
