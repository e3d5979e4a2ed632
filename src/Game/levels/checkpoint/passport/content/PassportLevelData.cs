namespace SirenStreet.EPassportLevel;

/// <summary>One traveller at the desk: who it is, what the passport says, and whether the papers are a lie.</summary>
public sealed record PassportLevelData(
    string name, bool isGuilty, int characterID, int messageLocalID, Sprite photo, PassportInfo[] passPortInfo);
