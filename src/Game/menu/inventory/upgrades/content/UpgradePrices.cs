namespace SirenStreet;

/// <summary>The gold that each next level of the officer, the dog and the car costs; level 0 is free.</summary>
public static class UpgradePrices
{
    public static readonly int[] Officer = [0, 200, 400, 700, 1000, 1400, 1800, 2300, 2800, 3400, 4000, 5000];
    public static readonly int[] Dog = [0, 150, 300, 500, 800, 1100, 1500, 2000, 2600, 3200];
    public static readonly int[] Car = [0, 300, 600, 900, 1300, 1800, 2400, 3000, 3700, 4500, 5500, 6500];
}
