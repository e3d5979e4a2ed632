/*
 * Orders entries by key alone, so equal keys tie whatever their values.
 */
namespace SirenStreet.MoreUtils;

public sealed class FloatKeyValueComparer : IComparer<FloatKeyValue>
{
    public int Compare(FloatKeyValue x, FloatKeyValue y) => x.key.CompareTo(y.key);
}
