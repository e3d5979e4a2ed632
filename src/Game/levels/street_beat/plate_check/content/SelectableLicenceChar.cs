namespace SirenStreet;

/// <summary>One driver of a level: the figure who sits in the caught car, and what he shows.</summary>
public sealed record SelectableLicenceChar(CarPlateSelectableNpc selectedChar, CarPlaceCharData carPlaceCharData);
