namespace SirenStreet.Beatwalk;

/// <summary>The things that turn up in pockets. The harmless ones are first.</summary>
public enum Contraband
{
    Sandwich,
    RubberDuck,
    LibraryBook,
    Marbles,
    StolenWallet,
    SprayPaint,
    FakeWatches,
    LockPicks,
    PocketKnife,
    StolenNecklace,
}
