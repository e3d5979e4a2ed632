/*
 * Pairs a day's label with its travellers, as PassportLevels.All builds them.
 */
namespace SirenStreet.EPassportLevel;

public sealed record PassportLevel(string name, PassportLevelData[] levelCharData);
