/*
 * Builds hair, a headscarf or a full helmet round the skull, testing for the helmet first, then
 * the headscarf, then the balaclava, which gets no hair. Scalp, hood and jaw layers all go through
 * Shell, which takes a line of headings and heights in degrees and sweeps rows from it to an end
 * height. Shell asks Place for positions and a callback for thickness. Wearing a hat changes how
 * far up the hair runs, how thick it is and how its rows are spaced.
 */
namespace SirenStreet.Art;

/// <summary>
/// Whatever grows from a head or wraps it closely: a shell inside a hairline, with locks and buns on it.
/// </summary>
internal sealed partial class HairMesh(MeshBuilder b, Look look)
{
    private const float ThicknessUnderHat = 0.017f;

    private readonly Skull skull = Skull.Of(look);
    private readonly Paint hair = look.HairColor.Glossy(0.3f);
    private readonly bool isBareheaded = look.Hat == Hat.None;

    public void Build()
    {
        if (look.IsHelmeted)
        {
            FullHelmet();
        }
        else if (look.Hat == Hat.Headscarf)
        {
            Shell(HairCuts.Hood, _ => 90f, _ => 0.028f, look.HatColor);
            Jaw(look.HatColor, -50f, 0.025f);
        }
        else if (look.Disguise != Disguise.Balaclava)
        {
            Scalp();
            Styling();
            FacialHair();
        }
    }

    private void Scalp()
    {
        if (look.Hair == HairStyle.Horseshoe)
        {
            // Only points beyond heading 65 are kept, and the thickness runs out at 30 degrees up
            // and at heading 66. At 24 up and heading 73 both factors are a half, which leaves
            // 0.0085.
            Vector2[] edge = [.. HairCuts.Of(look.Hair).Where(point => point.X > 65f)];
            foreach (Side _ in b.Sides())
                Shell(edge, _ => 30f, at =>
                    0.034f * Maths.Fraction(30f, 18f, at.Y) * Maths.Fraction(66f, 80f, at.X), hair);
        }
        else if (look.Hair != HairStyle.Bald)
        {
            Paint paint = look.Hair == HairStyle.Mohawk ? Color.Blend(look.Skin, Tones.Raven, 0.3f) : hair;
            Shell(HairCuts.Of(look.Hair), _ => isBareheaded ? 90f : 56f, Volume, paint, HairCuts.Hangs(look.Hair));
        }
    }

    private float Volume(Vector2 at)
    {
        float high = Maths.Fraction(0f, 50f, at.Y);
        float thickness = look.Hair switch
        {
            HairStyle.Buzz or HairStyle.Mohawk => 0.016f,
            HairStyle.SidePart => 0.024f + 0.04f * high * (1f - 0.7f * Maths.Smooth(1f - MathF.Abs(at.X - 32f) / 22f)),
            HairStyle.Bob or HairStyle.Long or HairStyle.Mop => 0.036f + 0.012f * high,
            _ => 0.024f + 0.02f * high,
        };
        // The hat sits tipped back, so its line lies 32 degrees up at the front and 4 at the back.
        // Hair thins over the 22 degrees below that line, at the front from 10 to 32.
        float brim = 18f + 14f * Maths.Cos(at.X);
        return isBareheaded
            ? thickness
            : Maths.Blend(thickness, ThicknessUnderHat, Maths.Fraction(brim - 22f, brim, at.Y));
    }

    /// <summary>
    /// A layer over the skull from a rolled edge to the height that <paramref name="end"/> gives for it.
    /// </summary>
    private void Shell(Vector2[] line, Func<Vector2, float> end, Func<Vector2, float> thickness, Paint paint,
        bool hangs = false)
    {
        // The coarse mesh drops every second point but keeps the last, so an open line still
        // reaches its end.
        Vector2[] edge = b.IsFine ? line : [.. line.Where((_, i) => i % 2 == 0 || i == line.Length - 1)];
        float[] shares = !b.IsFine ? [0f, 0.4f, 0.72f, 1f]
            : isBareheaded ? [0f, 0.04f, 0.22f, 0.42f, 0.62f, 0.82f, 1f] : [0f, 0.05f, 0.36f, 0.68f, 1f];

        // Long flat faces would cut into the skull.
        float slack = b.IsFine ? 0f : 0.016f;

        // Darker towards the edge, where hair shades itself.
        using (b.Shaded((point, color) =>
            color.Darker(0.2f * Maths.Fraction(0.2f, -0.2f, point.Y - Skeleton.HeadHeight))))
        {
            b.Curved(shares.Length, edge.Length, paint, (row, column) =>
            {
                Vector2 start = edge[column];
                var at = new Vector2(start.X, Maths.Blend(start.Y, end(start), shares[row]));
                // The first fine row sinks just under the skin, which closes the layer against the
                // head.
                bool isRoot = row == 0 && b.IsFine;
                Vector3 point = Place(at, isRoot ? -0.004f : thickness(at) + slack, hangs);
                Vector3 normal = Skull.Normal(hangs ? point with { Y = MathF.Max(point.Y, -0.05f) } : point);
                return (point, normal + Outwards(column) * (row == 0 ? 1.6f : row == 1 ? 0.55f : 0f));
            });
        }

        Vector3 Outwards(int column)
        {
            Vector3 along = Place(edge[Math.Min(column + 1, edge.Length - 1)], 0f, hangs)
                - Place(edge[Math.Max(column - 1, 0)], 0f, hangs);
            Vector3 across = Vector3.Cross(along, Skull.Normal(Place(edge[column], 0f, hangs))).Unit;
            // A layer may climb from its line or, as in Jaw, descend, and the edge must face away
            // from it either way. Reversing the order of the line would also flip this sign.
            return end(edge[column]) > edge[column].Y ? across : -across;
        }
    }

    // Below the ears, long hair falls as a curtain instead of following the jaw.
    private Vector3 Place(Vector2 at, float lift, bool hangs)
    {
        if (!hangs || at.Y >= 0f)
            return skull.Point(at.X, at.Y, lift);

        // Degrees below the ears become a straight fall: 25 degrees give 0.11. There the outside
        // keeps 0.984 of its width while the sunken root row shrinks to 0.78, so the curtain's
        // lower edge tucks in.
        float drop = -at.Y * 0.0044f;
        float inwards = lift < 0f ? Maths.Blend(1f, 0.6f, drop / 0.2f) : 1f - 1.3f * drop * drop;
        return skull.Point(at.X, 0f, lift) * inwards + Vector3.Down * drop;
    }

    /// <summary>
    /// A layer round the jaw, from the ears to <paramref name="front"/> degrees above the eyes at the chin.
    /// </summary>
    private void Jaw(Paint paint, float front, float thickness)
    {
        Vector2[] half =
        [
            new(16f, front), new(30f, front + 7f), new(44f, MathF.Max(front + 8f, -24f)), new(64f, -14f), new(72f, -4f),
            new(84f, -8f),
        ];
        // Six mirrored points, the chin and six more make 13, so the chin and both ends survive
        // when the coarse mesh thins the line.
        Vector2[] edge = [.. half.Reverse().Select(point => point with { X = -point.X }), new(0f, front - 1f), .. half];
        Shell(edge, _ => -90f, at =>
            thickness * Maths.Blend(1f, 0.15f, Maths.Fraction(30f, 88f, MathF.Abs(at.X))), paint);
    }
}
