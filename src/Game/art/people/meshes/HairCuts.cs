/*
 * Defines where hair ends on the skull, as outlines that run from -180 to 180 degrees. Of picks a
 * front edge and a side edge for a style, and Round mirrors the side and joins them into a closed
 * line. The predicates tell which looks have hanging hair, visible ears or a covered crown.
 */
namespace SirenStreet.Art;

/// <summary>Hairlines, as degrees round the head from the nose and degrees above the eyes, all the way round.</summary>
internal static class HairCuts
{
    /// <summary>
    /// Dips to -12 in front of the ear, rises to 8 above it and falls again to the nape.
    /// </summary>
    private static readonly Vector2[] ShortSides =
    [
        new(60f, 22f), new(69f, -12f), new(78f, -12f), new(84f, 8f), new(102f, 6f), new(116f, -24f),
        new(136f, -40f), new(158f, -42f),
    ];

    private static readonly Vector2[] TiedSides =
        [new(62f, 10f), new(73f, -6f), new(86f, 7f), new(103f, 4f), new(116f, -26f), new(136f, -40f), new(158f, -44f)];

    private static readonly Vector2[] Level =
        [new(-46f, 37f), new(-24f, 42f), new(0f, 42f), new(24f, 42f), new(46f, 37f)];

    private static readonly Vector2[] Swept =
    [
        new(-50f, 24f), new(-38f, 33f), new(-30f, 29f), new(-12f, 37f), new(-6f, 33f), new(14f, 42f), new(30f, 50f),
        new(46f, 36f),
    ];

    private static readonly Vector2[] Tufted =
    [
        new(-50f, 24f), new(-38f, 39f), new(-28f, 30f), new(-15f, 42f), new(-3f, 29f), new(10f, 43f), new(22f, 31f),
        new(36f, 41f), new(49f, 24f),
    ];

    private static readonly Vector2[] Parted =
        [new(-50f, 22f), new(-34f, 33f), new(-14f, 40f), new(0f, 50f), new(14f, 40f), new(34f, 33f), new(50f, 22f)];

    /// <summary>
    /// The jump to 42 at 19 degrees cuts a notch into an otherwise level fringe.
    /// </summary>
    private static readonly Vector2[] Fringe =
        [new(-48f, 26f), new(-28f, 31f), new(-6f, 32f), new(12f, 32f), new(19f, 42f), new(26f, 31f), new(48f, 26f)];

    /// <summary>
    /// One shared array, so callers must copy it before changing points, as FullHelmet does.
    /// </summary>
    public static Vector2[] Hood { get; } =
        Round([new(-48f, 22f), new(-28f, 36f), new(0f, 39f), new(28f, 36f), new(48f, 22f)], LongSides(-62f));

    /// <summary>
    /// Styles without a case of their own get the level front with short sides.
    /// </summary>
    public static Vector2[] Of(HairStyle style) => style switch
    {
        HairStyle.SidePart => Round(Swept, ShortSides),
        HairStyle.Mop or HairStyle.Spiky => Round(Tufted, ShortSides),
        HairStyle.Bob => Round(Fringe, LongSides(-48f)),
        HairStyle.Long => Round(Swept, LongSides(-76f)),
        HairStyle.Ponytail => Round(Swept, TiedSides),
        HairStyle.Pigtails => Round(Fringe, TiedSides),
        HairStyle.Bun or HairStyle.Braids => Round(Parted, TiedSides),
        _ => Round(Level, ShortSides),
    };

    public static bool Hangs(HairStyle style) => style is HairStyle.Bob or HairStyle.Long;

    public static bool ShowsEars(Look look) => !Hangs(look.Hair) && look.Hat != Hat.Headscarf;

    /// <summary>
    /// Any hat or helmet counts as cover, even on a bald head.
    /// </summary>
    public static bool CoversCrown(Look look) => look.Hat != Hat.None || look.IsHelmeted
        || (look.Hair is not (HairStyle.Bald or HairStyle.Horseshoe) && look.Disguise != Disguise.Balaclava);

    /// <summary>
    /// Falls to half the end height at 58 degrees and reaches it at 63; small steps of 3 and 5 then
    /// keep the lower edge uneven.
    /// </summary>
    private static Vector2[] LongSides(float end) =>
    [
        new(56f, 4f), new(58f, end / 2f), new(63f, end), new(86f, end - 3f), new(110f, end), new(134f, end - 5f),
        new(157f, end),
    ];

    /// <summary>
    /// The side is reversed and negated so that angles keep rising, which needs a front that stays
    /// inside the side's first angle. Both ends share one height, 3 below the side's last point
    /// (-45 for short sides), so the line closes at the back.
    /// </summary>
    private static Vector2[] Round(Vector2[] front, Vector2[] side) =>
    [
        new(-180f, side[^1].Y - 3f),
        .. side.Reverse().Select(point => point with { X = -point.X }),
        .. front,
        .. side,
        new(180f, side[^1].Y - 3f),
    ];
}
