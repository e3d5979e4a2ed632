namespace SirenStreet.CarTicket;

/// <summary>One line of a car's card, and whether it is an offence.</summary>
public sealed class BoolString
{
    public required bool isItemRED;
    public string itemText = "";
}

/// <summary>A parked car's card: its picture, its plate and three lines, of which the red ones are offences.</summary>
public sealed class CarIDCardData
{
    public required Sprite carPhoto;
    public required string licencePlateNumber;
    public required BoolString carInfo_1, carInfo_2, carInfo_3;

    public BoolString[] Lines => [carInfo_1, carInfo_2, carInfo_3];
}
