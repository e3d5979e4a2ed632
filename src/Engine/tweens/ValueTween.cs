/*
 * Blends from a start read in Begin to an end that is added to it when relative; progress of
 * exactly 1 writes the end itself, free of rounding.
 */
namespace SirenStreet.Engine;

internal sealed class ValueTween<T>(
    Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend, Func<T, T, T> add)
    : Tween(null, seconds) where T : struct
{
    private T start;
    private T end;

    private protected override void Begin()
    {
        start = get();
        end = IsRelative ? add(start, to) : to;
    }

    private protected override void Apply(float progress) => set(progress == 1f ? end : blend(start, end, progress));
}
