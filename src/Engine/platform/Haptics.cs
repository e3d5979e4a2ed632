namespace SirenStreet.Engine;

/// <summary>A desktop has nothing to shake, so pulses are accepted and counted.</summary>
public sealed class Haptics
{
    private readonly int[] counts = new int[Enum.GetValues<Pulse>().Length];

    public enum Pulse
    {
        Light,
        Medium,
        Heavy,
        Success,
        Failure,
    }

    public int Total => counts.Sum();

    public void Play(Pulse pulse) => counts[(int)pulse]++;

    public int Count(Pulse pulse) => counts[(int)pulse];
}
