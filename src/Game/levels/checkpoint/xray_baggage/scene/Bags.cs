/*
 * Models the bags from simple solids: Make looks up a colour and a kind in All by index and draws
 * a suitcase or a duffel. Both shapes keep the handle just under the origin and end the body at
 * -0.58, close to -Height, so the scene can hang either from a hand or stand it on the belt with
 * the same sums.
 */
namespace SirenStreet.XrayBaggage;

/// <summary>
/// The bags that go through the x-ray. Each hangs from its handle: the origin is the top of the handle, and the
/// bag reaches <see cref="Height"/> below it.
/// </summary>
internal static class Bags
{
    public const float Height = 0.6f;

    /// <summary>
    /// The index is the bag number used in BaggageLevels. Even ones are suitcases and odd ones
    /// duffels, and the scene's Carrying relies on that to choose how a bag is turned, so a new bag
    /// must keep the pattern.
    /// </summary>
    public static readonly (Color Colour, bool IsSuitcase)[] All =
    [
        (Palette.Red, true), (Palette.Teal, false), (Palette.Purple, true),
        (Palette.Gold, false), (Palette.PoliceBlue, true), (Palette.Orange, false),
    ];

    public static Model Make(int index) => Piece.Of(All[index], static (b, bag) =>
    {
        if (bag.IsSuitcase)
            Suitcase(b, bag.Colour);
        else
            Duffel(b, bag.Colour);
    }, $"Bag {index}");

    private static void Suitcase(MeshBuilder b, Color colour)
    {
        b.Box(new(0f, -0.33f, 0f), new(0.46f, 0.5f, 0.22f), colour.Glossy(0.5f), rounding: 0.05f);
        b.Box(new(0f, -0.33f, 0f), new(0.47f, 0.04f, 0.23f), colour.Darker(0.25f), rounding: 0.015f);
        // Centred 0.002 beyond the front face at z -0.11, the straps stand out instead of sharing
        // its plane.
        foreach (float x in (float[])[-0.12f, 0.12f])
            b.Box(new(x, -0.33f, -0.112f), new(0.03f, 0.48f, 0.01f), Palette.Cream, rounding: 0f);
        b.Capsule(new(-0.07f, -0.035f, 0f), new(0.07f, -0.035f, 0f), 0.018f, Palette.Charcoal);
        b.Cylinder(new(-0.08f, -0.08f, 0f), new(-0.08f, -0.035f, 0f), 0.014f, Palette.Charcoal);
        b.Cylinder(new(0.08f, -0.08f, 0f), new(0.08f, -0.035f, 0f), 0.014f, Palette.Charcoal);
        foreach (float x in (float[])[-0.18f, 0.18f])
            b.Cylinder(new(x, -Height + 0.02f, 0.06f), new(x, -Height + 0.02f, 0.1f), 0.025f, Palette.Ink);
    }

    private static void Duffel(MeshBuilder b, Color colour)
    {
        b.Capsule(new(-0.2f, -0.4f, 0f), new(0.2f, -0.4f, 0f), 0.18f, colour.Glossy(0.25f));
        b.Box(new(0f, -0.4f, -0.15f), new(0.3f, 0.16f, 0.05f), colour.Darker(0.2f), rounding: 0.03f);
        b.Capsule(new(-0.3f, -0.23f, 0f), new(0.3f, -0.23f, 0f), 0.012f, Palette.Charcoal);
        // The loop's ends at -0.24 sink into the body, whose top is at -0.4 + 0.18 = -0.22, so no
        // gap shows.
        b.Tube([new(-0.12f, -0.24f, 0f), new(-0.06f, -0.02f, 0f), new(0.06f, -0.02f, 0f), new(0.12f, -0.24f, 0f)],
            0.016f, Palette.Charcoal);
    }
}
