namespace SirenStreet.Engine;

/// <summary>A value rolled anew for each particle. Write it as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Roll(Dice dice) => dice.Range(Min, Max);
}
