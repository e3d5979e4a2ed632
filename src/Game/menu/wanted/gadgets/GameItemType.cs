namespace SirenStreet;

/// <summary>The gadgets that a reward can hand out; the values index the saved counts.</summary>
public enum GameItemType
{
    Moto,
    Heli,
    Tazer,
    Dog,
    Pepper,
    Detector,
    Spike,
    Tow,
    CarPlate,
}
