namespace SirenStreet;

/// <summary>Five seconds of how not to do it.</summary>
/// <param name="Title">A text id.</param>
/// <param name="Moral">The text id of the punch line.</param>
/// <param name="Stage">Puts the cast on the set and gives it its cues.</param>
public sealed record TrainingFilm(int Title, int Moral, Action<FilmSet> Stage)
{
    /// <summary>The second at which the punch line comes up. Every joke has landed by then.</summary>
    public const float MoralTime = 3.2f;

    public static readonly TrainingFilm[] All =
    [
        new(Texts.FilmEvidence, Texts.FilmEvidenceMoral, EvidenceFilm.Stage),
        new(Texts.FilmSlalom, Texts.FilmSlalomMoral, SlalomFilm.Stage),
        new(Texts.FilmHandcuffs, Texts.FilmHandcuffsMoral, HandcuffsFilm.Stage),
        new(Texts.FilmParking, Texts.FilmParkingMoral, ParkingFilm.Stage),
        new(Texts.FilmSpeedTrap, Texts.FilmSpeedTrapMoral, SpeedTrapFilm.Stage),
    ];
}
