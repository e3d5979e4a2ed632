using System.Runtime.InteropServices;

namespace SirenStreet.Art;

/// <summary>Treats a struct that holds nothing but floats as a row of them.</summary>
internal static class Floats
{
    public static Span<float> Of<T>(ref T value) where T : unmanaged =>
        MemoryMarshal.Cast<T, float>(new Span<T>(ref value));

    public static T Mix<T>(T from, T to, float fraction) where T : unmanaged
    {
        Span<float> mixed = Of(ref from);
        Span<float> other = Of(ref to);
        for (int i = 0; i < mixed.Length; i++)
            mixed[i] += (other[i] - mixed[i]) * fraction;
        return from;
    }
}
