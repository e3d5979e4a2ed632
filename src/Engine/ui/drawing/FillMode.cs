namespace SirenStreet.Engine;

/// <summary>The way in which an image grows as its fill rises.</summary>
public enum FillMode
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From twelve o'clock.</summary>
    Anticlockwise,
}
