namespace SirenStreet.BorderCarShooting;

/// <summary>
/// What lines a desert highway: a power line on timber poles, white marker posts at the road's edges, signs, and
/// clumps of cactus and scrub on the sand.
/// </summary>
internal static class Roadside
{
    private const float PoleGap = 32f;
    private const float PoleHeight = 8.4f;
    private const float Sag = 0.9f;
    private const int WireSteps = 4;

    private static readonly Color PoleWood = Color.Hex(0x9A6A45);
    private static readonly Color Sage = Color.Hex(0x9DB36A);
    private static readonly Color Twig = Color.Hex(0x8C6A4A);

    /// <summary>Poles along z at a side of the road, each wired to the next.</summary>
    public static SceneObject PowerLine(float x, float from, float to) => new("Power line",
        [.. Enumerable.Range(0, Piece.Fit(to - from, PoleGap)).Select(i =>
            Piece.Of(PoleAndSpan).At(x, 0f, from + i * PoleGap).Turned(i % 2 * 3f - 1.5f).Object)]);

    /// <summary>Marker posts at both edges of a road of that width, from one distance to another.</summary>
    public static SceneObject MarkerPosts(float width, float from, float to, float gap) => new("Marker posts",
        [.. Enumerable.Range(0, Piece.Fit(to - from, gap)).SelectMany(i => new[] { -1f, 1f }.Select(side =>
            Piece.Of(MarkerPost).Shadowless().At(side * (width / 2f + 0.5f), 0f, from + i * gap).Turned(0f).Object))]);

    /// <summary>A big cactus with a smaller one or two, scrub and a stone at their feet.</summary>
    public static SceneObject CactusClump(int seed)
    {
        var dice = new Dice(seed + 20);
        return new SceneObject("Cactus clump",
            Nature.Cactus(seed).At(0f, 0f, 0f).Turned(dice.Range(0f, 360f)).Scaled(dice.Range(1.5f, 1.9f)),
            Nature.Cactus(seed + 3).At(dice.Range(1.2f, 1.8f), 0f, dice.Range(-1f, 1f)).Turned(dice.Range(0f, 360f))
                .Scaled(dice.Range(0.8f, 1.1f)),
            Scrub(seed).At(dice.Range(-2f, -1.2f), 0f, dice.Range(-0.8f, 0.8f)),
            Nature.Rock(seed, Badlands.Sandstone).At(dice.Range(-0.4f, 0.4f), 0f, dice.Range(1.1f, 1.6f))
                .Scaled(dice.Range(0.4f, 0.6f)),
            Nature.Tuft(seed, Soil.Sand).At(0.7f, 0f, -0.9f).Scaled(1.6f));
    }

    /// <summary>A low grey-green bush on twiggy stems, about a metre across.</summary>
    public static Model Scrub(int seed) => Piece.Of((int)((uint)seed % 4), static (b, variety) =>
    {
        var dice = new Dice(variety + 3);
        using MeshBuilder.Scope shade = b.Sunned(0f, 0.9f);
        for (int i = 0; i < 2; i++)
        {
            Vector3 top =
                Piece.Around(170f * i + dice.Range(-20f, 20f), dice.Range(0.2f, 0.38f), dice.Range(0.4f, 0.6f));
            b.Rod(Vector3.Zero, top, 0.03f, Twig, 0.015f, 3);
            b.Blob(top, new Vector3(dice.Range(0.3f, 0.42f), dice.Range(0.2f, 0.28f), dice.Range(0.3f, 0.4f)),
                Sage.Darker(dice.Range(0f, 0.12f)), 1);
        }
    }).Shadowless();

    /// <summary>A timber pole, its cross-arm with three insulators, and three wires sagging to the next pole.</summary>
    private static void PoleAndSpan(MeshBuilder b)
    {
        b.Rod(Vector3.Zero, Vector3.Up * PoleHeight, 0.17f, PoleWood, 0.12f, 6);
        b.Box(new Vector3(0f, PoleHeight - 0.45f, 0f), new Vector3(2.4f, 0.14f, 0.14f), PoleWood.Darker(0.1f), 0f);
        b.Rod(new Vector3(-0.8f, PoleHeight - 1.3f, 0f), new Vector3(0f, PoleHeight - 0.5f, 0f), 0.04f,
            PoleWood.Darker(0.1f), sides: 3);
        foreach (float x in (float[])[-1f, 0f, 1f])
        {
            float y = PoleHeight - 0.35f + (x == 0f ? 0.35f : 0f);
            b.Rod(new Vector3(x, y - 0.05f, 0f), new Vector3(x, y + 0.16f, 0f), 0.06f, Color.Hex(0x8FD3C8).Glossy(),
                0.04f, 4);
            for (int step = 0; step < WireSteps; step++)
                b.Rod(Wire(x, y, step), Wire(x, y, step + 1), 0.03f, Palette.Charcoal, sides: 3);
        }
    }

    // A wire hangs in a curve that a parabola matches closely enough.
    private static Vector3 Wire(float x, float y, int step)
    {
        float share = (float)step / WireSteps;
        return new Vector3(x, y + 0.16f - Sag * 4f * share * (1f - share), share * PoleGap);
    }

    private static void MarkerPost(MeshBuilder b)
    {
        b.Block(new Vector3(0f, 0.5f, 0f), new Vector3(0.12f, 1f, 0.12f), Color.White);
        b.Block(new Vector3(0f, 0.86f, 0f), new Vector3(0.13f, 0.1f, 0.13f), Palette.Charcoal, Faces.Walls);
        b.Panel(new Vector3(0f, 0.72f, -0.066f), new Vector2(0.08f, 0.16f), Palette.Orange.Glowing(0.35f));
    }
}
