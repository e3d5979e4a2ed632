namespace SirenStreet.Engine;

/// <summary>
/// A level that is over can say so, and the renderer then lets go of the meshes, textures and triangles that have
/// not been drawn for a moment, instead of keeping them for the minute that it would spare them otherwise.
/// </summary>
public static class Leftovers
{
    /// <summary>What has been drawn within this many frames stays.</summary>
    public const int UnusedFrames = Time.FramesPerSecond / 2;

    private static int clearAt = -1;
    private static int picture;

    /// <summary>Whether this picture is the one at which leftovers go.</summary>
    public static bool IsCleared { get; private set; }

    /// <summary>Has leftovers go once the current scene has been drawn for a little while.</summary>
    public static void Clear() => clearAt = picture + UnusedFrames;

    /// <summary>Call once for each picture, before the caches.</summary>
    public static void Tick()
    {
        picture++;
        IsCleared = picture == clearAt;
    }
}
