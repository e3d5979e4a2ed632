namespace SirenStreet.CarTicket;

/// <summary>The texts a layout gives one car: the three lines of its card.</summary>
public sealed record CarInfoData(int info_1, int info_2, int info_3);
