namespace SirenStreet;

/// <summary>The object find's own things: the viewfinder, the corner brackets and the evidence markers.</summary>
public static class FindProps
{
    /// <summary>One corner bracket, its corner at the origin, its arms along +x and +y, facing -z.</summary>
    public static Model Corner() => Piece.Of(static b =>
    {
        b.Box(new(0.04f, 0f, 0f), new(0.1f, 0.022f, 0.01f), Color.White.Glowing(), 0.005f);
        b.Box(new(0f, 0.04f, 0f), new(0.022f, 0.1f, 0.01f), Color.White.Glowing(), 0.005f);
    }).Shadowless();

    /// <summary>A yellow evidence tent, to stand by a clue once it has been photographed.</summary>
    public static Model Marker() => Piece.Of(static b =>
    {
        foreach (int side in b.FrontAndBack())
        {
            using (b.At(new Vector3(0f, 0.08f, 0.04f), new Vector3(-28f, 0f, 0f)))
            {
                b.Box(Vector3.Zero, new(0.14f, 0.18f, 0.01f), Palette.Gold, 0.005f);
                b.Panel(new(0f, 0.01f, -0.006f), new(0.1f, 0.07f), Palette.Ink, rounding: 0.01f);
            }
        }
    });

    /// <summary>
    /// The viewfinder, to hang in front of the camera: a frame with a cross at its middle and a red recording light.
    /// 0.62 wide, facing -z.
    /// </summary>
    public static Model Viewfinder() => Piece.Of(static b =>
    {
        const float HalfWidth = 0.2f, HalfHeight = 0.15f, Bar = 0.012f, Edge = 0.006f;

        // White on an ink edge, so that the frame reads on pale floors and dark carpets alike.
        foreach ((float grow, float depth, Color colour) in (ReadOnlySpan<(float, float, Color)>)
            [(Edge, 0.004f, Palette.Ink), (0f, 0f, Color.White)])
        {
            Paint paint = colour.Glowing();
            foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(1f, 1f), (-1f, 1f), (-1f, -1f), (1f, -1f)])
            {
                b.Box(new(x * (HalfWidth - 0.03f), y * HalfHeight, depth), new(0.06f + grow, Bar + grow, Bar), paint);
                b.Box(new(x * HalfWidth, y * (HalfHeight - 0.025f), depth), new(Bar + grow, 0.05f + grow, Bar), paint);
            }

            b.Box(new(0f, 0f, depth), new(0.05f + grow, 0.007f + grow, 0.006f), paint);
            b.Box(new(0f, 0f, depth), new(0.007f + grow, 0.05f + grow, 0.006f), paint);
        }
    }).Shadowless();

    public static Model RecordingLight() => Piece.Of(static b =>
        b.Cylinder(Vector3.Zero, Vector3.Back * 0.005f, 0.018f, Palette.Red.Glowing())).Shadowless();

    /// <summary>The white of the flash, filling the frame for a moment.</summary>
    public static Model Flash() => Piece.Of(static b =>
        b.Panel(Vector3.Back * 0.002f, new(0.4f, 0.3f), Color.White.WithAlpha(0.8f).Glowing())).Shadowless();
}
