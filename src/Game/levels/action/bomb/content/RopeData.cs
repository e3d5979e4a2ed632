namespace SirenStreet.BombDefuseLevel;

/// <summary>One bomb. There is a socket for each wire, and one to spare.</summary>
/// <param name="datas">From the wire that lies lowest to the one on top.</param>
public sealed record RopeData(int defuseTime, SingleRopeData[] datas)
{
    public int startSlotCount => datas.Length;
    public int endSlotCount => datas.Length + 1;
}
