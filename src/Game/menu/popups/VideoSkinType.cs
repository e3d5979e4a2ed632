namespace SirenStreet;

/// <summary>The kinds of skin on offer for a video, which are also their inventory tabs.</summary>
public enum VideoSkinType
{
    Char,
    Dog,
    Car,
}
