namespace SirenStreet.CarTicket;

/// <summary>What a parked car is doing wrong, if anything, so that it can be seen in the street.</summary>
public enum Offence
{
    None,
    Hydrant,
    Crossing,
    Pavement,
}

/// <summary>A parked car, as the tables describe it.</summary>
/// <param name="Lines">The card's three lines, as text ids; those of an offence show red.</param>
/// <param name="Driver">Someone sitting in it, who may offer a bribe.</param>
public sealed record ParkedCar(
    CarLook Look, string Plate, Offence Offence, int[] Lines, Look? Driver = null, bool IsVip = false)
{
    public bool MustBeTowed => Offence != Offence.None;

    public CarInfoData Texts => new(Lines[0], Lines[1], Lines[2]);

    public static bool IsRed(int line) => line is SirenStreet.Texts.ByHydrant or SirenStreet.Texts.OnCrossing
        or SirenStreet.Texts.OnPavement or SirenStreet.Texts.FinesUnpaid;
}
