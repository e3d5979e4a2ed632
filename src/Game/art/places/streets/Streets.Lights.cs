/*
 * Builds street lamps, a traffic light and the see-through glows that go with them. A lit lamp is
 * the unlit body with another paint in its head, plus two children: PoolOfLight on the ground and
 * Halo about the head. Both glows come from Glow, which draws a fading disc in the builder's
 * current frame, so a caller must place and turn that frame first.
 */
namespace SirenStreet.Art;

public static partial class Streets
{
    /// <summary>Lit lamps and windows.</summary>
    public static readonly Paint Lamplight = Color.Hex(0xFFE08A).Glowing();

    private static readonly Paint Ironwork = Color.Hex(0x2F5A6E).Glossy(0.4f);
    private static readonly Paint DarkLamp = Color.Hex(0xFFF6DC).Glowing(0.3f);

    /// <summary>An old-town lantern, 4.3 tall.</summary>
    public static Model Lamp(bool lit = false)
    {
        Model lamp = Piece.Of(lit, static (b, lit) =>
        {
            b.Turn(
                Vector3.Zero, 8, Ironwork, (0.2f, 0f), (0.13f, 0.7f), (0.065f, 0.85f), (0.05f, 3.3f), (0.17f, 3.46f));
            // The glass overlaps the collar below and the roof above by 0.01 each, which leaves no
            // slit at either end.
            b.Turn(Vector3.Zero, 6, lit ? Lamplight : DarkLamp, (0.15f, 3.45f), (0.27f, 3.95f));
            b.Turn(Vector3.Zero, 6, Ironwork, (0f, 3.94f), (0.37f, 3.94f), (0.08f, 4.18f), (0f, 4.4f));
            if (b.IsFine)
                b.Turn(Vector3.Zero, 8, Palette.Brass, (0.07f, 0.8f), (0.12f, 0.87f), (0.06f, 0.95f));
        });
        return lit ? lamp.Holding(PoolOfLight(3.4f), Halo(1.1f).At(0f, 3.7f, 0f)) : lamp;
    }

    /// <summary>A highway lamp, 7 tall, whose arm reaches 2 towards -z.</summary>
    public static Model TallLamp(bool lit = false)
    {
        Model lamp = Piece.Of(lit, static (b, lit) =>
        {
            b.Turn(Vector3.Zero, 6, Palette.Steel, (0.2f, 0f), (0.18f, 0.8f), (0.1f, 0.95f), (0.07f, 6.2f));
            b.Rod(new(0f, 6.17f, 0f), new(0f, 6.8f, -0.5f), 0.07f, Palette.Steel);
            b.Rod(new(0f, 6.78f, -0.46f), new(0f, 7f, -1.6f), 0.065f, Palette.Steel);
            b.Box(new(0f, 7f, -2f), new(0.44f, 0.18f, 1f), Palette.Steel, taper: new(0.7f, 0.85f));
            // The lamp's top, at 6.92, is sunk 0.01 into the head above it, so no top face is
            // needed.
            b.Block(
                new(0f, 6.87f, -2.05f), new(0.32f, 0.1f, 0.7f), lit ? Lamplight : DarkLamp, Faces.Walls | Faces.Bottom);
        });
        return lit ? lamp.Holding(PoolOfLight(4.2f).At(0f, 0f, -2f), Halo(0.9f).At(0f, 6.8f, -2.05f)) : lamp;
    }

    /// <summary>A warm, see-through patch on the ground that fades towards its edge.</summary>
    public static Model PoolOfLight(float radius) => Piece.Of(radius, static (b, radius) =>
    {
        // Laid flat to face up, and raised by 0.03 so that it does not coincide with the ground.
        using (b.At(Vector3.Up * 0.03f, new Vector3(90f, 0f, 0f)))
            Glow(b, radius, 0.55f);
    }).Shadowless();

    public static Model TrafficLight(bool green = true) => Piece.Of(green, static (b, green) =>
    {
        b.Turn(Vector3.Zero, 8, Palette.Slate, (0.16f, 0f), (0.13f, 0.5f), (0.065f, 0.6f), (0.065f, 2.5f));
        b.Box(new(0f, 3f, 0f), new(0.5f, 1.25f, 0.34f), Palette.Gold.Glossy(0.4f));
        b.Panel(new(0f, 3f, -0.175f), new(0.39f, 1.13f), Palette.Charcoal, rounding: 0.1f);
        foreach ((int i, Color colour) in new[] { Color.Hex(0x3CF07A), Palette.Orange, Color.Hex(0xFF4545) }.Index())
        {
            // Lights run from the bottom up: green at 2.64, orange at 3 and red at 3.36. Only
            // index 0 or 2 can glow, so orange stays dark.
            float y = 2.64f + 0.36f * i;
            b.Disc(new(0f, y, -0.185f), 0.14f, i == (green ? 0 : 2) ? colour.Glowing() : colour.Darker(0.6f));
            if (b.IsFine)
                b.Block(new(0f, y + 0.16f, -0.25f), new(0.3f, 0.025f, 0.16f), Palette.Charcoal, Faces.OnWall);
        }
    });

    private static Model Halo(float radius) => Piece.Of(radius, static (b, radius) =>
    {
        // A disc is flat, so four at quarter turns give the halo a face towards each side.
        for (int side = 0; side < 4; side++)
        {
            using (b.At(0f, 0f, 0f, 90f * side))
                Glow(b, radius, 0.45f);
        }
    }).Shadowless();

    private static void Glow(MeshBuilder b, float radius, float strength)
    {
        const int Sides = 12;
        // The fade comes from blending alpha between this point and the clear rim. The triangles
        // below find the rim at middle + 1 to middle + 12, so no other point may be added in
        // between; the remainder takes the last triangle back to the first rim point.
        int middle = b.Point(Vector3.Zero, Vector3.Back, Lamplight.Color.WithAlpha(strength).Glowing());
        foreach (Vector2 point in Outlines.Circle(radius, Sides))
            b.Point(point.WithZ(0f), Vector3.Back, Lamplight.Color.WithAlpha(0f).Glowing());
        for (int i = 0; i < Sides; i++)
            b.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
    }
}
