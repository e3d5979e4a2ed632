namespace SirenStreet.Engine;

/// <summary>Game time, in seconds. There are exactly 60 frames to a second on any display.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame, whatever the time scale.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>The game time that this frame covers; inside a physics step, that step.</summary>
    public static float Delta => Timeline.InPhysicsStep ? Timeline.PhysicsStep : Timeline.Delta;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(0f, value);
    }

    public static float PhysicsStep
    {
        get => Timeline.PhysicsStep;
        set => Timeline.PhysicsStep = value;
    }

    public static bool InPhysicsStep => Timeline.InPhysicsStep;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Timeline.Elapsed;

    /// <summary>Time since the start, whatever the time scale was.</summary>
    public static float Unscaled => Timeline.Frame * FrameLength;

    public static int Frame => Timeline.Frame;

    /// <summary>The real time between the last two pictures, for frame-rate figures. The host sets it.</summary>
    public static float PictureInterval { get; set; } = FrameLength;

    private static Timeline Timeline => World.Current.Timeline;
}
