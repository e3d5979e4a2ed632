using static SirenStreet.Beatwalk.BeatPeople;

namespace SirenStreet.Beatwalk;

/// <summary>
/// The layouts of the beat, played in turn. The first teaches and ends in nobody running; no layout holds more than
/// one VIP or resisting passer-by.
/// </summary>
public static class BeatLayouts
{
    public static readonly BeatLayout[] All =
    [
        new(0, Grandma, Student, Burglar),
        new(0, Tourist, Punk, Chef, Bandit),
        new(1, Doctor, Gentleman, Salesman),
        new(2, Farmer, Wrestler, Student),
        new(0, Chef, Punk, CatBurglar),
        new(1, Jogger, Tourist, Bruiser, Skater),
        new(2, FilmStar, Grandma, Doctor),
        new(0, Farmer, Salesman, Jogger, Bandit),
    ];
}

/// <param name="Road">Which street. The first layout walks a pair of paths of its own, whatever this says.</param>
/// <param name="People">In the order the officer meets them.</param>
public sealed record BeatLayout(int Road, params Passerby[] People);
