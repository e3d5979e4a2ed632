namespace SirenStreet;

/// <summary>One driver as the player sees him: his status, his line, his picture, his plate and his record.</summary>
public sealed class CarPlaceCharData
{
    public CarPlateCharDataStatus carPlateCharDataStatus;
    public string npcTalk = "";
    public required Sprite charFace;
    public required string licencePlate;
    public required string[] charData;
}
