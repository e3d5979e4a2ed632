namespace SirenStreet.XrayBaggage;

/// <summary>A day at the belt: traveller i carries bag i.</summary>
public sealed record XrayBaggageLevels(string levelName, XrayCharacters[] levelCharacters, XrayLevelItems[] levelItems);
