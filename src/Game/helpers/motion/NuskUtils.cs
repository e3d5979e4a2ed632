/*
 * Small stateless helpers for numbers, transparency, particles, child objects and arrays. Remap
 * and Shuffle lean on the Helper class of the SDK namespace, Remap adding an optional clamp and
 * Shuffle returning the array for chaining. The others act directly on what they are given.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet.MoreUtils;

/// <summary>The timed motions and odds and ends of the street and traffic levels.</summary>
public static partial class NuskUtils
{
    public static float Remap(
        float value, float sourceMin, float sourceMax, float destMin = 0f, float destMax = 1f, bool clamp = false)
    {
        // This step does not limit the result: 15 from 10..20 onto 0..1 gives 0.5, but 25 gives
        // 1.5. The two source ends must differ, as their distance is the divisor.
        float mapped = Helper.Remap(value, sourceMin, sourceMax, destMin, destMax);
        if (!clamp)
            return mapped;
        // destMin is taken as the lower end, so it must not be above destMax.
        return mapped < destMin ? destMin : MathF.Min(mapped, destMax);
    }

    /// <summary>One frame's step towards a target. A speed of -10 halves the gap ten times a second.</summary>
    public static float SelfCorrectingRate(float currentValue, float correctionSpeed = -10f, float targetValue = 1f) =>
        currentValue + (targetValue - currentValue) * (1f - MathF.Pow(2f, Time.Delta * correctionSpeed));

    /// <summary>
    /// Touches no material; the caller has to assign the returned colour.
    /// </summary>
    public static Color SetMaterialColorAlpha(Color _color, float _alpha) => _color.WithAlpha(_alpha);

    public static void SetImageAlpha(Image img, float _alpha) => img.SetAlpha(_alpha);

    public static void SetTextAlpha(Label img, float _alpha) => img.SetAlpha(_alpha);

    public static void SetTextMeshProAlpha(Label img, float _alpha) => img.SetAlpha(_alpha);

    public static void SetSpriteRendererAlpha(Billboard img, float _alpha) => img.Color = img.Color.WithAlpha(_alpha);

    public static void RestartParticle(Particles particles)
    {
        particles.Stop();
        particles.Play();
    }

    public static void PlayMultiple(IEnumerable<Particles> effects)
    {
        foreach (Particles effect in effects)
            effect.Play();
    }

    public static void StopMultiple(IEnumerable<Particles> effects)
    {
        foreach (Particles effect in effects)
            effect.Stop();
    }

    /// <summary>
    /// Reaches the direct children only, and leaves the parent's own flag as it is.
    /// </summary>
    public static void SetChildrenStatus(SceneObject parent, bool isActive)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Active = isActive;
    }

    /// <summary>
    /// Looking for 3 in 3, 5, 3 gives 0 and 2; no match gives an empty array.
    /// </summary>
    public static int[] FindAllIndexof<T>(IEnumerable<T> values, T val) where T : notnull =>
        [.. values.Index().Where(entry => entry.Item.Equals(val)).Select(entry => entry.Index)];

    /// <summary>
    /// Returns a new array. An index outside the array removes nothing and yields a full copy.
    /// </summary>
    public static T[] RemoveAtArray<T>(T[] myArr, int index) => [.. myArr.Where((_, place) => place != index)];

    /// <summary>Shuffles in place.</summary>
    public static T[] Shuffle<T>(T[] array)
    {
        Helper.ShuffleArray(array);
        return array;
    }
}
