namespace SirenStreet;

/// <summary>One of the town's own posters. The headline and the line below it are text ids.</summary>
public sealed record Poster(int Headline, int Line, Sprite Picture, Color Paper)
{
    public static readonly Poster Doughnuts =
        new(Texts.PosterDoughnuts, Texts.PosterDoughnutsLine, PosterPictures.Doughnut, Palette.Teal);

    public static readonly Poster LostCone =
        new(Texts.PosterCone, Texts.PosterConeLine, PosterPictures.Cone, Palette.PoliceBlue);

    public static readonly Poster Bracelets =
        new(Texts.PosterBracelets, Texts.PosterBraceletsLine, Icons.Cuffs, Palette.Pink);

    public static readonly Poster SlowDown =
        new(Texts.PosterSnail, Texts.PosterSnailLine, PosterPictures.Snail, Theme.Purple);

    public static readonly Poster DogUnit =
        new(Texts.PosterDogUnit, Texts.PosterDogUnitLine, PosterPictures.Biscuit, Palette.Orange);

    public static readonly Poster[] All = [Doughnuts, LostCone, Bracelets, SlowDown, DogUnit];

    /// <summary>One of an endless row.</summary>
    public static Poster Numbered(int number) => All[number % All.Length];
}
