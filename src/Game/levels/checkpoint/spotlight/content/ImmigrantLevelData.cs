namespace SirenStreet;

/// <summary>One night at the border: the figures to catch.</summary>
public sealed record ImmigrantLevelData(params ImmigrantBotData[] bots);
