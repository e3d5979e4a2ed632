namespace SirenStreet;

/// <summary>One slot of the <see cref="LevelCatalogue"/>. The analytics know the level by this name.</summary>
public sealed record LevelEntry(string Name, Func<ILevel> Build);
