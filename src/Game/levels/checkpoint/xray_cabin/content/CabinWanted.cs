using static SirenStreet.Art.Cast;

namespace SirenStreet;

/// <summary>The two wanted travellers who try their luck at the airport, dressed so their posters know them.</summary>
public static class CabinWanted
{
    public static readonly Look HapMallory =
        Salesman with { Hat = Hat.Fedora, HatColor = Palette.Ink, Eyewear = Eyewear.Shades };

    public static readonly Look BranNoakes =
        Lumberjack with { Hat = Hat.Bowler, HatColor = Palette.Ink, Eyewear = Eyewear.Square };
}
