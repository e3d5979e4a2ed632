/*
 * Looks values up in a key list that must stay sorted. InsertKey sorts after each addition, but
 * code that changes keyValues directly has to keep the order itself.
 */
namespace SirenStreet.MoreUtils;

/// <summary>Straight lines between keys: 0 before the first, and level after the last.</summary>
public sealed class FloatGradiant
{
    public List<FloatKeyValue> keyValues = [];

    public void InsertKey(FloatKeyValue newKeyValue)
    {
        keyValues.Add(newKeyValue);
        keyValues.Sort(new FloatKeyValueComparer());
    }

    public float GetInterpolatedValue(float percent)
    {
        int index = keyValues.FindLastIndex(entry => entry.key <= percent);
        if (index < 0)
            return 0f;

        FloatKeyValue from = keyValues[index];
        // From the last key on, both ends are the same entry, which gives the level stretch.
        FloatKeyValue to = keyValues[Math.Min(index + 1, keyValues.Count - 1)];
        return Maths.Blend(from.value, to.value, Maths.Fraction(from.key, to.key, percent));
    }
}
