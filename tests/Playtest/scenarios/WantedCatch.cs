namespace SirenStreet.Playtest;

/// <summary>What a level that hides a wanted person checks after good play: the poster board heard of them.</summary>
public static class WantedCatch
{
    public static void ExpectCaught(IEnumerable<WantedPersonEnum> wanted)
    {
        foreach (WantedPersonEnum id in wanted)
            Player.Expect(DataModel.WantedPersonCaptured[(int)id] != 0, $"the wanted {id} to be caught");
    }
}
