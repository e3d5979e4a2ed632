namespace SirenStreet;

/// <summary>The skins of one kind that may be offered for a video, with a picture of each.</summary>
public sealed class VideoSkinData
{
    public required VideoSkinType type;
    public required int[] whichIndex;
    public required Func<int, Sprite> sprites;
}
