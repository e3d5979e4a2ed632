/*
 * Holds the table of passers-by that BeatLayouts picks from and BeatCast.Make turns into figures.
 * Each entry has two questioning steps: the first pairs a reply that goes on with a let-go, and
 * the second has none that goes on, so the talk leads to a search, a let-go or an arrest. The
 * innocent carry only harmless things and the criminals only the others. Layouts share these
 * entries, so an edit here reaches each layout that person is in.
 */
using static SirenStreet.Beatwalk.DialogSelectionType;

namespace SirenStreet.Beatwalk;

/// <summary>
/// Everyone who walks the three streets. Guilt shows on the card and in what they carry, never in looks.
/// </summary>
public static class BeatPeople
{
    /// <summary>
    /// Static fields are set in the order they are written, so the replies must stay above the
    /// people: a passer-by declared before them would be built with null replies. Many entries
    /// share them, and a new text or kind here changes all of those.
    /// </summary>
    private static readonly Reply Chat = new(SirenStreet.Texts.RoutineCheck, None);
    private static readonly Reply More = new(SirenStreet.Texts.GoOn, None);
    private static readonly Reply Pockets = new(SirenStreet.Texts.EmptyPockets, SEARCH);
    private static readonly Reply Check = new(SirenStreet.Texts.MindIfICheck, SEARCH);
    private static readonly Reply Go = new(SirenStreet.Texts.OffYouGo, LETGO);
    private static readonly Reply NiceDay = new(SirenStreet.Texts.HaveANiceDay, LETGO);
    private static readonly Reply Cuff = new(SirenStreet.Texts.UnderArrest, ARREST);
    private static readonly Reply HandsUp = new(SirenStreet.Texts.HandsUp, ARREST);

    /// <summary>
    /// She is innocent, so letting her go is right and arresting her is wrong. Chat leads to the
    /// second step, where Check offers the search that turns up the sandwich. In a layout of three,
    /// such as the first, deciding her rightly earns 1/3 + 0.05, about 0.383.
    /// </summary>
    public static readonly Passerby Grandma = new("Rosa Plum", Cast.Grandma, false,
        SirenStreet.Texts.NoRecord, SirenStreet.Texts.SingsInChoir,
        [new(SirenStreet.Texts.GrandmaHello, Chat, NiceDay), new(SirenStreet.Texts.GrandmaPockets, Check, NiceDay)],
        Contraband.Sandwich);

    public static readonly Passerby Student = new("Milo Hart", Cast.Student, false,
        SirenStreet.Texts.LibraryHelper, SirenStreet.Texts.PaysBusFare,
        [new(SirenStreet.Texts.StudentHello, More, Go), new(SirenStreet.Texts.StudentPockets, Pockets, Go)],
        Contraband.LibraryBook);

    /// <summary>
    /// Wanted is separate from guilt: BeatCast sets isWanted from its presence alone. Everyone
    /// wanted here is also criminal, but Punk, Skater, FilmStar and Bruiser are criminal without
    /// it.
    /// </summary>
    public static readonly Passerby Burglar = new("Sly Pete", Cast.Burglar, true,
        SirenStreet.Texts.WantedPickpocket, SirenStreet.Texts.EscapedPrison,
        [new(SirenStreet.Texts.BurglarHello, Chat, Go), new(SirenStreet.Texts.BurglarPockets, Pockets, Cuff)],
        Contraband.LockPicks, Wanted: WantedPersonEnum.LevelStreetCop_Thief);

    public static readonly Passerby Tourist = new("Gus Parker", Cast.Tourist, false,
        SirenStreet.Texts.NewInTown, SirenStreet.Texts.CleanLicence,
        [new(SirenStreet.Texts.TouristHello, Chat, NiceDay), new(SirenStreet.Texts.TouristPockets, Check, NiceDay)],
        Contraband.Marbles);

    public static readonly Passerby Punk = new("Zed Riot", Cast.Punk, true,
        SirenStreet.Texts.KnownToPolice, SirenStreet.Texts.UnpaidFines,
        [new(SirenStreet.Texts.PunkHello, More, Go), new(SirenStreet.Texts.PunkPockets, Pockets, HandsUp)],
        Contraband.SprayPaint);

    public static readonly Passerby Salesman = new("Dex Gold", Cast.Salesman, true,
        SirenStreet.Texts.SellsFakes, SirenStreet.Texts.KnownToPolice,
        [new(SirenStreet.Texts.SalesmanHello, Chat, Go), new(SirenStreet.Texts.SalesmanPockets, Check, Cuff)],
        Contraband.FakeWatches, Wanted: WantedPersonEnum.LevelStreetCop_Vorlig);

    /// <summary>
    /// The only entry with neither a search reply nor an Item. The two belong together, since
    /// without an Item BeatCast makes nothing to find. She is also the only innocent whose
    /// questioning offers an arrest, and taking it books a wrong decision.
    /// </summary>
    public static readonly Passerby Jogger = new("Ada Swift", Cast.Jogger, false,
        SirenStreet.Texts.NoRecord, SirenStreet.Texts.CleanLicence,
        [new(SirenStreet.Texts.JoggerHello, Chat, NiceDay), new(SirenStreet.Texts.JoggerPockets, Go, Cuff)]);

    /// <summary>
    /// In BeatLayouts each runner comes last in the layout; keep to that order when placing one.
    /// </summary>
    public static readonly Passerby Bandit = new("Rex Dash", Cast.Bandit, true,
        SirenStreet.Texts.SeenAtBank, SirenStreet.Texts.WantedPickpocket,
        [new(SirenStreet.Texts.BanditHello, More, Go), new(SirenStreet.Texts.BanditPockets, Pockets, Cuff)],
        Contraband.StolenWallet, IsRunner: true, Wanted: WantedPersonEnum.LevelStreetCop_Tamsovik);

    /// <summary>
    /// IsRemaining makes BeatCast build a fight for this figure. The knife of that fight comes from
    /// SuspectActs.Arm and is separate from the pocket knife given as Item.
    /// </summary>
    public static readonly Passerby Wrestler = new("Big Moe", Cast.Wrestler, true,
        SirenStreet.Texts.CarriesKnife, SirenStreet.Texts.KnownToPolice,
        [new(SirenStreet.Texts.WrestlerHello, Chat, Go), new(SirenStreet.Texts.WrestlerPockets, Pockets, Cuff)],
        Contraband.PocketKnife, IsRemaining: true, Wanted: WantedPersonEnum.LevelStreetCop_Bodyguard);

    public static readonly Passerby CatBurglar = new("Kit Shade", Cast.CatBurglar, true,
        SirenStreet.Texts.WantedCatBurglar, SirenStreet.Texts.EscapedPrison,
        [new(SirenStreet.Texts.CatBurglarHello, More, Go), new(SirenStreet.Texts.CatBurglarPockets, Check, HandsUp)],
        Contraband.LockPicks, IsRunner: true, Wanted: WantedPersonEnum.LevelStreetCop_lsdMan);

    public static readonly Passerby Chef = new("Bruno Basil", Cast.Chef, false,
        SirenStreet.Texts.SingsInChoir, SirenStreet.Texts.PaysBusFare,
        [new(SirenStreet.Texts.ChefHello, Chat, Go), new(SirenStreet.Texts.ChefPockets, Pockets, Go)],
        Contraband.RubberDuck);

    public static readonly Passerby Skater = new("Jojo Wheels", Cast.Skater, true,
        SirenStreet.Texts.WantedShoplifting, SirenStreet.Texts.UnpaidFines,
        [new(SirenStreet.Texts.SkaterHello, More, NiceDay), new(SirenStreet.Texts.SkaterPockets, Check, Cuff)],
        Contraband.StolenWallet, IsRunner: true);

    public static readonly Passerby Doctor = new("Dr Ivy Moss", Cast.Doctor, false,
        SirenStreet.Texts.NoRecord, SirenStreet.Texts.LibraryHelper,
        [new(SirenStreet.Texts.DoctorHello, Chat, Go), new(SirenStreet.Texts.DoctorPockets, Pockets, NiceDay)],
        Contraband.Sandwich);

    /// <summary>
    /// Shares the VIP flag and the FamousStar line with FilmStar, yet he is innocent and she is
    /// not. The other card line and the thing carried tell them apart.
    /// </summary>
    public static readonly Passerby Gentleman = new("Lord Wiggins", Cast.Gentleman, false,
        SirenStreet.Texts.FamousStar, SirenStreet.Texts.NoRecord,
        [new(SirenStreet.Texts.GentlemanHello, More, Go), new(SirenStreet.Texts.GentlemanPockets, Check, NiceDay)],
        Contraband.Marbles, IsVip: true);

    public static readonly Passerby Farmer = new("Tilly Oats", Cast.Farmer, false,
        SirenStreet.Texts.NewInTown, SirenStreet.Texts.PaysBusFare,
        [new(SirenStreet.Texts.FarmerHello, Chat, NiceDay), new(SirenStreet.Texts.FarmerPockets, Pockets, Go)],
        Contraband.RubberDuck);

    public static readonly Passerby FilmStar = new("Lola Star", Cast.FilmStar, true,
        SirenStreet.Texts.FamousStar, SirenStreet.Texts.WantedShoplifting,
        [new(SirenStreet.Texts.StarHello, Chat, Go), new(SirenStreet.Texts.StarPockets, Pockets, Cuff)],
        Contraband.StolenNecklace, IsVip: true);

    /// <summary>
    /// Resists like Wrestler, but with Wanted left out isWanted is false and wantedID holds only a
    /// default value.
    /// </summary>
    public static readonly Passerby Bruiser = new("Knuckles", Cast.Bruiser, true,
        SirenStreet.Texts.CarriesKnife, SirenStreet.Texts.EscapedPrison,
        [new(SirenStreet.Texts.BruiserHello, Chat, Go), new(SirenStreet.Texts.BruiserPockets, Pockets, HandsUp)],
        Contraband.PocketKnife, IsRemaining: true);
}
