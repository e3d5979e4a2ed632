namespace SirenStreet.EPassportLevel;

/// <summary>A row of the passport: names and ages are shown as written, countries by their text id.</summary>
public sealed record PassportInfo(PassportInfoType type, string data = "", int dataID = -1);
