namespace SirenStreet.TarvoSDK;

/// <summary>A place for a poster, and the picture on it.</summary>
public readonly record struct AdvertyUnitBase(Placement baseUnit, PosterTexture AdInMo);
