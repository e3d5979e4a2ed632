/*
 * Pairs a traveller's guilt with the index of his look in BaggageLevels.Figures.
 */
namespace SirenStreet.XrayBaggage;

public sealed record XrayCharacters(bool isGuilty, int characterIndex);
