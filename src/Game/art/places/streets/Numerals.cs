namespace SirenStreet.Art;

/// <summary>
/// Stencilled numbers of seven bars each, as painted on lanes, bays, boards and containers: two triangles a bar,
/// so that a whole yard can be numbered. They face -z; lay them down with a turn of 90 degrees about x.
/// </summary>
public static class Numerals
{
    // A digit's width and its bars' thickness, as shares of its height, and the gap between digits.
    private const float Width = 0.56f, Bar = 0.16f, Gap = 0.3f;

    // The bars from the top clockwise, then the middle one; each digit lists those it lights.
    private static readonly (Vector2 From, Vector2 To)[] Bars =
    [
        (new(-1f, 1f), new(1f, 1f)), (new(1f, 1f), new(1f, 0f)), (new(1f, 0f), new(1f, -1f)),
        (new(-1f, -1f), new(1f, -1f)), (new(-1f, 0f), new(-1f, -1f)), (new(-1f, 1f), new(-1f, 0f)),
        (new(-1f, 0f), new(1f, 0f)),
    ];

    private static readonly string[] Lit =
        ["012345", "12", "01643", "01623", "5612", "05623", "056432", "012", "0123456", "012356"];

    /// <summary>Writes a whole number centred on the origin at depth <paramref name="z"/>.</summary>
    public static void Write(MeshBuilder b, int number, float height, Paint paint, float z = 0f)
    {
        string digits = Math.Abs(number).ToString(System.Globalization.CultureInfo.InvariantCulture);
        float advance = (Width + Gap) * height;
        float first = -(digits.Length - 1) * advance / 2f;
        foreach ((int i, char digit) in digits.Index())
            Digit(b, digit - '0', new Vector2(first + i * advance, 0f), height, paint, z);
    }

    /// <summary>How wide a number comes out, for sizing the board it goes on.</summary>
    public static float WidthOf(int number, float height)
    {
        int count = Math.Abs(number).ToString(System.Globalization.CultureInfo.InvariantCulture).Length;
        return (count * Width + (count - 1) * Gap + Bar) * height;
    }

    private static void Digit(MeshBuilder b, int digit, Vector2 middle, float height, Paint paint, float z)
    {
        var half = new Vector2((Width - Bar) / 2f, (1f - Bar) / 2f) * height;
        foreach (char bar in Lit[digit])
        {
            (Vector2 from, Vector2 to) = Bars[bar - '0'];
            (from, to) = (middle + from * half, middle + to * half);
            b.Stroke(z, Bar * height, paint, (from.X, from.Y), (to.X, to.Y));
        }
    }
}
