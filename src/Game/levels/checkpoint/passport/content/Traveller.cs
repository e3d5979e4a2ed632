namespace SirenStreet.EPassportLevel;

/// <summary>
/// A traveller as the content tables write one. A guilty traveller's lie shows in one of three ways: another
/// face in the photo, an age nobody has, or a line that contradicts the page.
/// </summary>
public sealed record Traveller(int Figure, string Name, int Country, string Age, int Line, bool Guilty = false)
{
    /// <summary>The figure whose face is on the photo, when it is not the traveller's own.</summary>
    public int? PhotoOf { get; init; }

    public PassportLevelData ToData() => new(
        Name,
        Guilty,
        Figure,
        Line,
        Pictures.Portrait(PassportLevels.Figures[PhotoOf ?? Figure], Mood.Neutral),
        [
            new(PassportInfoType.Name, Name),
            new(PassportInfoType.Nationality, dataID: Country),
            new(PassportInfoType.Age, Age),
        ]);
}
