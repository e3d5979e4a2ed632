/*
 * Builds a forearm and hand in detail, on a small skeleton of its own: forearm, palm and three
 * bones for each of five digits. Of hands the look and side to Build, which draws the limb and
 * then each digit from the Digits table. Shapes are modelled upright and turned to point ahead,
 * while the weight functions read the turned points, so they measure along Z. Bone numbers come
 * from BoneOf, and whatever poses the mesh must use the same numbering.
 */
namespace SirenStreet.Art;

/// <summary>The mesh of a <see cref="CloseHand"/>, with every digit bound pointing straight ahead.</summary>
internal static class CloseHandMesh
{
    /// <summary>
    /// Forearm and Palm are bone numbers, but Thumb and Index are digit numbers, so equal values do
    /// not clash.
    /// </summary>
    public const int Forearm = 0;
    public const int Palm = 1;
    public const int Thumb = 0;
    public const int Index = 1;
    public const int JointsPerDigit = 3;
    public const int DigitBones = 5 * JointsPerDigit;

    private const float ArmLength = 0.75f;

    /// <summary>
    /// Ordered from the thumb across the hand; the position is the digit number that BoneOf
    /// expects.
    /// </summary>
    public static readonly Digit[] Digits =
    [
        new(new(-0.03f, -0.008f, 0.028f), 0.036f, 0.0225f),
        new(new(-0.043f, 0.002f, 0.102f), 0.033f, 0.0178f),
        new(new(-0.013f, 0.004f, 0.107f), 0.035f, 0.018f),
        new(new(0.017f, 0.003f, 0.104f), 0.033f, 0.0175f),
        new(new(0.045f, 0f, 0.096f), 0.027f, 0.016f),
    ];

    // Lofts stand upright; here their height is the distance ahead of the wrist.
    private static readonly Vector3 Ahead = new(90f, 0f, 0f);

    private static readonly Loft Limb = new(10,
        new(-ArmLength, 0f), new(-ArmLength + 0.03f, 0.07f), new(-0.2f, 0.063f, 0.06f), new(-0.1f, 0.053f, 0.047f),
        new(-0.035f, 0.043f, 0.035f), new(-0.005f, 0.044f, 0.032f), new(0.025f, 0.058f, 0.033f),
        new(0.06f, 0.067f, 0.031f),
        new(0.095f, 0.067f, 0.026f), new(0.113f, 0.054f, 0.016f), new(0.119f, 0f));

    /// <summary>
    /// Digits follow the palm, three bones each: digit 1, joint 2 is 1 + 1 + 3 + 2 = 7, and the
    /// last bone is 16.
    /// </summary>
    public static int BoneOf(int digit, int joint) => Palm + 1 + digit * JointsPerDigit + joint;

    public static Mesh Of(Look look, Side side) => Mesh.Of(Build, (look, side));

    private static void Build(MeshBuilder b, (Look Look, Side Side) options)
    {
        (Look look, Side side) = options;
        // The hand is modelled once, with its thumb at negative X, and the side's sign mirrors it.
        using (b.Scaled((int)side, 1f, 1f))
        {
            // The wrist passes from forearm to palm between -0.035 and 0.025, with an even share
            // at -0.005.
            using (b.Weighted(point => new BoneWeight(Forearm, Palm, Maths.Fraction(-0.035f, 0.025f, point.Z))))
            using (b.At(Vector3.Zero, Ahead))
            using (b.Smoothness(2f))
                Arm(b, look, side);
            for (int digit = 0; digit < Digits.Length; digit++)
                Finger(b, look, digit);
        }
    }

    private static void Arm(MeshBuilder b, Look look, Side side)
    {
        Outfit outfit = look.Outfit;
        bool isLong = outfit.Sleeves == Sleeves.Long;
        float cuff = isLong ? -0.06f : -0.3f;
        Limb.Band(b, Limb.Bottom, -0.035f, look.Skin);
        Limb.Band(b, -0.035f, Limb.Top, outfit.Gloves ?? look.Skin);
        if (outfit.Sleeves != Sleeves.None)
        {
            Limb.Hem(b, Limb.Bottom, cuff - 0.02f, outfit.Top, 0.008f);
            // The cuff starts 0.025 before the sleeve ends and stands out further, which hides the
            // sleeve's edge.
            Limb.Hem(b, cuff - 0.045f, cuff, outfit.Has(Wear.Jacket) ? outfit.Trim : outfit.Top.Darker(0.14f), 0.014f);
        }

        if (outfit.Gloves is { } gloves)
        {
            // This band straddles -0.035, where the arm's skin changes to glove.
            Limb.Hem(b, -0.055f, -0.025f, gloves.Lighter(0.12f), 0.006f);
        }
        else if (!isLong && side == Side.Left)
        {
            // A watch needs a bare left wrist: no gloves and no long sleeve. Its strap, case, dial
            // and pointers are stacked outwards, with both pointers flat on the dial.
            Limb.Hem(b, -0.07f, -0.04f, Palette.Ink, 0.005f);
            Vector3 watch = Limb.Point(-0.055f, 180f);
            b.Cylinder(watch, watch + Vector3.Back * 0.014f, 0.026f, Palette.Brass);
            b.Cylinder(watch, watch + Vector3.Back * 0.015f, 0.02f, Palette.Cream.Glossy(), 0f);
            foreach (Vector3 pointer in (Vector3[])[new(0.014f, 0.004f, -0.015f), new(-0.004f, 0.01f, -0.015f)])
                b.Cylinder(watch + Vector3.Back * 0.015f, watch + pointer, 0.0016f, Palette.Ink, 0f);
        }
    }

    private static void Finger(MeshBuilder b, Look look, int number)
    {
        (Vector3 root, float segment, float radius) = Digits[number];
        float length = segment * JointsPerDigit;
        float knuckle = number == Thumb ? radius * 1.35f : radius * 1.08f;
        // Rings crowd around 1 and 2 segments, where the joints bend. The width narrows from the
        // knuckle to 0.95 of the radius at 1.7 segments.
        var shape = new Loft(10,
        [
            new(-knuckle, 0f), new(-knuckle * 0.7f, knuckle * 0.72f), new(0f, knuckle),
            .. ((float[])[0.6f, 1f, 1.4f, 1.7f, 2f, 2.3f])
                .Select(at => new Section(at * segment, Maths.Blend(knuckle, radius * 0.95f, at / 1.7f))),
            new(length - radius * 0.45f, radius * 0.86f), new(length, radius * 0.5f), new(length + radius * 0.2f, 0f),
        ]);
        using (b.Weighted(point =>
        {
            // Distance from the root in bone lengths. The joints blend over 0.6 to 1.4 and 1.6 to
            // 2.4, so switching at 1.5 falls between the bends; at 1.2 the second bone has a share
            // of 0.75.
            float along = (point.Z - root.Z) / segment;
            int joint = along < 1.5f ? 1 : 2;
            return new BoneWeight(BoneOf(number, joint - 1), BoneOf(number, joint),
                Maths.Fraction(joint - 0.4f, joint + 0.4f, along));
        }))
        using (b.At(root, Ahead))
        {
            shape.Whole(b, look.Outfit.Gloves ?? look.Skin);
            if (look.Outfit.Gloves is not null)
                return;

            Color nail = Color.Blend(look.Skin, Palette.Pink.Lighter(0.7f), 0.55f);
            // The oval is drawn in degrees around the finger and height along it, hence the
            // swapped coordinates when it is laid on the surface.
            b.Decal(Sculpting.Oval(new Vector2(180f, length - radius * 0.8f), new Vector2(34f, radius * 0.55f), 10),
                nail.Glossy(),
                at => (shape.Point(at.Y, at.X, 0.001f), shape.Normal(at.Y, at.X)));
        }
    }

    /// <param name="Segment">The length of each of its three bones.</param>
    internal readonly record struct Digit(Vector3 Root, float Segment, float Radius);
}
