namespace SirenStreet;

/// <summary>Someone on the wanted board. The name is a name, the same in every language.</summary>
/// <param name="personCapturedMoney">Gold paid when the capture is claimed.</param>
/// <param name="dataID">Where the save keeps this person's state: a <see cref="WantedPersonEnum"/> value.</param>
public sealed record WantedPerson(Sprite personSprite, string personName, int personCapturedMoney, int dataID);
