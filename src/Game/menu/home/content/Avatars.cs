namespace SirenStreet;

/// <summary>The faces and frames that a player, or a made-up rival in the league, wears beside a name.</summary>
public static class Avatars
{
    private static readonly Color[] FrameColours =
    [
        Theme.Blue, Palette.Gold, Theme.Green, Theme.Red, Theme.Purple, Palette.Diamond, Palette.Pink,
        Palette.Orange, Palette.Navy, Palette.Teal, Palette.Charcoal,
    ];

    private static readonly Mood[] Moods = [Mood.Smile, Mood.Joy, Mood.Sly];

    private static readonly Sprite?[] pictures = new Sprite?[Officers.All.Count * Moods.Length];
    private static readonly Sprite?[] frames = new Sprite?[FrameColours.Length];

    public static int PictureCount => pictures.Length;

    public static int FrameCount => frames.Length;

    /// <summary>Officers' faces; numbers beyond the list come round again.</summary>
    public static Sprite Picture(int index)
    {
        int at = Math.Abs(index) % pictures.Length;
        int officers = Officers.All.Count;
        return pictures[at] ??= Pictures.Portrait(Officers.All[at % officers], Moods[at / officers]);
    }

    /// <summary>Has every face taken while the game loads: the profile and the league show many at once.</summary>
    public static void TakeEarly()
    {
        for (int i = 0; i < PictureCount; i++)
            Picture(i).Photograph?.TakeEarly();
    }

    public static Sprite Frame(int index)
    {
        int at = Math.Abs(index) % frames.Length;
        return frames[at] ??= Theme.FrameSprite(FrameColours[at]);
    }
}
