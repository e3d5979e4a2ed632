namespace SirenStreet;

/// <summary>The rounds on which the figures of the spotlight level sneak.</summary>
public sealed class CatchImmigrantPathController : Component
{
    public required BezierPath[] paths;

    public BezierPath SetBotToPath(int pathID) => paths[pathID];
}
