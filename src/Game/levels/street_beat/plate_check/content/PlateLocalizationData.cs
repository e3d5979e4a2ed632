namespace SirenStreet;

/// <summary>The text ids of one driver: his line, and his record's rows in order.</summary>
public sealed record PlateLocalizationData(int charTalk, int[] charInfoData);
