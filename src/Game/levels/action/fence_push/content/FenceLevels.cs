namespace SirenStreet.FenceLevel;

public static class FenceLevels
{
    /// <summary>
    /// Four seconds of breath, and two more for each upgrade. Perfect pacing pushes for 22 of the 31 seconds, which
    /// is 66 units; every stamina upgrade adds two.
    /// </summary>
    public static readonly PushStats Stats = new(
        baseStamina: 80f,
        baseSpeed: 0.42f,
        staminaIncreaseBuyBased: 40f,
        speedIncreaseBuyBased: 0.04f,
        staminaDropRate: 20f,
        baseFencePushRate: 3f,
        baseFenceRotateRate: 60f);

    public static readonly float[] Distances = [45f, 66f, 70f, 74f, 80f, 88f, 96f, 105f];

    public static readonly int[] SpeedPrices = [50, 100, 150, 225, 300, 400, 500, 650, 800, 1000];
    public static readonly int[] StaminaPrices = [100, 150, 225, 300, 400, 550, 700, 900, 1200, 1500];
}
