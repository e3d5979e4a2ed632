namespace SirenStreet.Engine;

/// <summary>The one source of luck for the rules. The host seeds it, so a run can be repeated.</summary>
public static class Chance
{
    public static Dice Dice { get; internal set; } = new(0);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => Dice.Value();

    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int limit) => Dice.Range(min, limit);

    public static bool Odds(float probability) => Dice.Odds(probability);

    public static T Pick<T>(IReadOnlyList<T> options) => Dice.Pick(options);

    public static void Shuffle<T>(IList<T> items) => Dice.Shuffle(items);
}
