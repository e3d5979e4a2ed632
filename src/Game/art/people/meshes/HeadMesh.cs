/*
 * Builds the still parts of the head as layers over one skull: Ball lays the base surface, and
 * masks, lenses and marks are placed on it with small lifts that keep them from sinking in. Most
 * positions come from the skull either by heading and height in degrees, through OnSkull, or by a
 * point of the front view, through skull.Front. Parts that come in pairs are described for one
 * side and repeated by b.Sides. A helmeted head gets only the ball, in a dark gloss.
 */
namespace SirenStreet.Art;

/// <summary>The parts of a head that keep still: skull, ears, nose, glasses and masks.</summary>
internal sealed class HeadMesh(MeshBuilder b, Look look)
{
    /// <summary>
    /// Degrees up from the underside to the crown. The last row must stay at the very top, since
    /// Ball drops exactly that one when hair covers it.
    /// </summary>
    private static readonly float[] FineRows = [-90f, -68f, -55f, -43f, -31f, -19f, -5f, 11f, 28f, 46f, 66f, 90f];

    // Close together over the face, and wider apart under the hair.
    private static readonly float[] FaceColumns =
        [-180f, -140f, -112f, .. Enumerable.Range(-6, 13).Select(i => i * 15f), 112f, 140f, 180f];

    private static readonly Vector2[] DarkLens =
        [new(-0.068f, 0.056f), new(-0.058f, -0.068f), new(0.07f, -0.072f), new(0.072f, 0.06f)];

    private static readonly float[] CoarseRows = [-90f, -52f, -20f, 15f, 50f, 90f];
    private static readonly Color Rose = Color.Hex(0xF2605F);
    private static readonly Color Visor = Color.Hex(0x141A33);

    private readonly Skull skull = Skull.Of(look);

    /// <summary>Rosy cheeks and stubble, for a point of the finished mesh.</summary>
    public static Color Complexion(Look look, Vector3 point, Color color)
    {
        // Only bare skin on the front half is tinted. The test is for an exact match, so balaclava
        // cloth and the dark visor pass through unchanged, as would skin that had already been
        // recoloured.
        if (color != look.Skin || point.Z < 0f)
            return color;

        float height = point.Y - Skeleton.HeadHeight;
        Color rosy = Color.Blend(color, Rose, (look.IsWoman ? 0.36f : 0.22f) * NearCheek(point, 0.085f));
        // Stubble starts 0.07 below the head's centre and is full at 0.12 below, so at 0.095 it
        // mixes in 0.17 of the hair colour.
        return look.Whiskers == Whiskers.Stubble
            ? Color.Blend(rosy, look.HairColor, 0.34f * Maths.Fraction(-0.07f, -0.12f, height))
            : rosy;
    }

    public void Build()
    {
        Ball();
        if (look.IsHelmeted)
            return;

        bool isCovered = look.Disguise == Disguise.Balaclava;
        // The same band serves two opposite ends: on a balaclava it is a skin-coloured opening
        // over a cloth-coloured ball, and as an eye mask it is cloth over skin.
        if (look.Disguise is Disguise.EyeMask or Disguise.Balaclava)
            EyeBand(isCovered ? look.Skin : look.HatColor);
        if (look.Disguise == Disguise.Bandana)
            Bandana();
        else
            Nose(isCovered ? look.HatColor : Color.Blend(look.Skin, Rose, 0.16f));

        foreach (Side _ in b.Sides())
        {
            if (!isCovered && HairCuts.ShowsEars(look))
                Ear();
            if (look.Eyewear != Eyewear.None)
                Lens();
            if (b.IsFine)
                Marks();
        }
    }

    private static float NearCheek(Vector3 point, float reach)
    {
        // Folding X lets a single cheek position serve both sides.
        var at = new Vector2(MathF.Abs(point.X), point.Y - Skeleton.HeadHeight);
        return point.Z < 0f ? 0f : Maths.Smooth(1f - Vector2.Distance(at, Features.Cheek) / reach);
    }

    // Stops short of the eyes, which a swelling cheek would bury.
    private static float Puffiness(Vector3 point) =>
        MathF.Sqrt(NearCheek(point, 0.115f)) * Maths.Fraction(-0.04f, -0.095f, point.Y - Skeleton.HeadHeight);

    private void Ball()
    {
        Color covering = look.Disguise == Disguise.Balaclava ? look.HatColor : look.Skin;
        Paint paint = look.IsHelmeted ? Visor.Glossy(0.9f) : covering;
        float[] rows = b.IsFine ? FineRows : CoarseRows;
        // With the crown under hair, the fine ball stays open above 66 degrees and uses columns
        // that are sparse at the back.
        int hidden = b.IsFine && HairCuts.CoversCrown(look) ? 1 : 0;
        float[] columns = hidden > 0 ? FaceColumns : Evenly(b.IsFine ? 22 : 10);
        rows = rows[..^hidden];
        // Doubling comes after the crown row is dropped. The other way round, only the new last
        // row would go and the ball would run on to 78 degrees.
        if (b.IsExtraFine)
            (rows, columns) = (Doubled(rows), Doubled(columns));

        // Both callbacks receive points of the finished mesh, so they subtract the head's height
        // themselves. Skin near a cheek is shared between the head bone and the cheek bone of its
        // own side, which lets the cheek puff out while the rest stays put.
        using (b.Shaded((point, color) => Complexion(look, point, color)))
        using (b.Weighted(point => new BoneWeight(
            (int)Bone.Head, (int)Bone.LeftCheek.On(point.X < 0f ? Side.Left : Side.Right), Puffiness(point))))
        {
            b.Grid(rows.Length, columns.Length, paint, (row, column) => OnSkull(columns[column], rows[row], 0f));
        }

        // One more angle than steps, so that the last column at 360 meets the first and closes the
        // ball.
        static float[] Evenly(int count) => [.. Enumerable.Range(0, count + 1).Select(i => 360f * i / count)];

        // Even places repeat an angle and odd ones fall midway: 0, 10, 30 becomes 0, 5, 10, 20,
        // 30. The ends are kept, so a closed ring stays closed.
        static float[] Doubled(float[] angles) =>
            [.. Enumerable.Range(0, 2 * angles.Length - 1).Select(i => (angles[i / 2] + angles[(i + 1) / 2]) / 2f)];
    }

    private (Vector3, Vector3) OnSkull(float around, float up, float lift)
    {
        Vector3 point = skull.Point(around, up, lift);
        return (point, Skull.Normal(point));
    }

    private void Nose(Color color)
    {
        // The enum needs its namespace here because this class has a method called Nose.
        Vector3 radii = look.Nose switch
        {
            Art.Nose.Broad => new Vector3(0.046f, 0.028f, 0.032f),
            Art.Nose.Long => new Vector3(0.027f, 0.036f, 0.052f),
            Art.Nose.Bulb => new Vector3(0.043f, 0.037f, 0.045f),
            _ => new Vector3(0.03f, 0.025f, 0.03f),
        } * (look.IsWoman ? 0.82f : 1f);
        b.Bead(skull.Front(new Vector2(0f, -0.052f), 0.004f), radii, color.Glossy(0.25f), 8, new Vector3(12f, 0f, 0f));
    }

    private void Ear()
    {
        using (b.At(skull.Point(90f, -7f, 0.008f), new Vector3(0f, 28f, -10f)))
        {
            // The quarter turn swaps the last two radii, so the ear is 0.022 thick and 0.054 tall
            // in its own frame. The inner oval below starts at 0.023 to clear that thickness.
            b.Bead(Vector3.Zero, new Vector3(0.042f, 0.022f, 0.054f), look.Skin, 7, new Vector3(90f, 0f, 0f));
            if (!b.IsFine)
                return;

            b.Decal(Sculpting.Oval(new(0.008f, 0f), new(0.019f, 0.029f), 8),
                Color.Blend(look.Skin, Rose, 0.25f).Darker(0.12f),
                at => (at.WithZ(0.023f - at.X * 0.15f), Vector3.Forward));
            if (look.Earrings)
                b.Bead(new Vector3(0.01f, -0.066f, 0.01f), new Vector3(0.019f), Palette.Brass);
        }
    }

    private void Marks()
    {
        Color shade = Color.Blend(look.Skin, Tones.Chestnut, 0.4f).Darker(0.08f);
        Vector2[] freckles = [new(0.105f, -0.078f), new(0.135f, -0.07f), new(0.127f, -0.095f)];
        foreach (Vector2 freckle in freckles.Where(_ => look.Freckles))
            Paint(Sculpting.Oval(freckle, new Vector2(0.006f), 5));
        if (look.Wrinkles)
        {
            Paint([new(0.153f, -0.008f), new(0.18f, 0.002f), new(0.179f, -0.005f)]);
            Paint([new(0.151f, -0.022f), new(0.177f, -0.03f), new(0.174f, -0.037f)]);
            Paint([new(0.058f, -0.068f), new(0.09f, -0.088f), new(0.103f, -0.125f), new(0.085f, -0.093f)]);
        }

        // The small lift keeps marks from flickering against the skin, while the normal comes from
        // the skin itself so that they are lit alike.
        void Paint(Vector2[] outline) =>
            b.Decal(outline, shade, at => (skull.Front(at, 0.002f), Skull.Normal(skull.Front(at))));
    }

    private void Lens()
    {
        const float Lift = 0.022f;
        bool isDark = look.Eyewear == Eyewear.Shades;
        Vector2[] outline = look.Eyewear switch
        {
            Eyewear.Round => Outlines.Circle(0.069f, b.IsExtraFine ? 28 : b.IsFine ? 16 : 6),
            Eyewear.Square => Outlines.Rounded(Outlines.Rectangle(new(0.136f, 0.126f)), 0.035f, b.IsFine ? 3 : 1),
            _ => Outlines.Rounded(DarkLens, 0.04f, b.IsFine ? 3 : 1),
        };
        Paint frame = look.Eyewear == Eyewear.Square ? Palette.Charcoal.Glossy() : Palette.Gold.Darker(0.15f).Glossy();
        // The ring runs from the lens outline to a larger copy, for round glasses from 0.069 to
        // about 0.08. The extra column wraps to the first point and closes it.
        b.Grid(2, outline.Length + 1, frame, (row, i) =>
            InFront(outline[i % outline.Length] * (1f + (isDark ? 0.09f : 0.16f) * row), Lift));
        if (isDark)
            b.Decal(outline, Visor.Glossy(1f), at => InFront(at, Lift));
        if (!b.IsFine)
            return;

        if (isDark)
        {
            b.Decal([new(-0.03f, -0.03f), new(-0.012f, -0.03f), new(0.03f, 0.04f), new(0.012f, 0.04f)],
                Palette.Slate.Lighter(0.2f), at => InFront(at, Lift + 0.003f));
        }

        // InFront adds the eye's position, so it is subtracted here. The piece then covers 0 to
        // 0.024 from the middle line, where its mirrored twin meets it.
        b.Decal(Outlines.Rectangle(new(0.024f, 0.012f)).Moved(0.012f - Features.Eye.X, 0.02f), frame, at =>
            InFront(at, Lift));
        // The arm of the glasses runs from heading 44 to 92, starting near the height of the frame
        // and then lying closer to the head.
        b.Grid(2, 4, frame, (row, column) => OnSkull(44f + 16f * column, 4f + 3f * row, column == 0 ? 0.018f : 0.008f));

        (Vector3, Vector3) InFront(Vector2 at, float lift)
        {
            Vector3 point = skull.Front(Features.Eye + at, lift);
            return (point, Skull.Normal(point));
        }
    }

    private void EyeBand(Color color)
    {
        // Pinched over the nose; a mask goes on round the head as a strap, and a balaclava's opening ends.
        bool isMask = look.Disguise == Disguise.EyeMask;
        float[] headings = isMask ? [0f, 8f, 16f, 25f, 34f, 43f, 52f, 68f, 86f] : [0f, 8f, 16f, 25f, 34f, 41f, 46f];
        // Each reach is the half-height of the band, in degrees, at the heading in the same place,
        // so both lists need equal lengths. At heading 25 the mask spans 18 below to 20 above.
        float[] reaches = isMask ? [8f, 13f, 18f, 19f, 18f, 14f, 6f, 4f, 4f] : [11f, 14f, 19f, 20f, 18f, 13f, 5f];
        int step = b.IsFine ? 1 : 2;
        int rows = b.IsExtraFine ? 10 : b.IsFine ? 4 : 2;
        foreach (Side _ in b.Sides())
        {
            // Taking every second heading turns nine into five and seven into four, both ending on
            // the last one. The count holds only for odd lengths; an even one would index past the
            // end.
            b.Grid(rows, headings.Length / step + step - 1, color, (row, column) =>
                OnSkull(headings[column * step], 1f + reaches[column * step] * (2f * row / (rows - 1) - 1f), 0.0015f));
        }
    }

    private void Bandana()
    {
        int columns = b.IsFine ? 12 : 6;
        b.Grid(4, columns + 1, look.Outfit.Accent, (row, column) =>
        {
            // The cloth covers 120 degrees to each side. Its upper edge lies close to the face,
            // the rows below swell towards the middle, and the last is also pulled down there to
            // hang as a point.
            float around = 240f * column / columns - 120f;
            float middle = Maths.Smooth(1f - MathF.Abs(around) / 75f);
            (Vector3 point, Vector3 normal) =
                OnSkull(around, -15f - 12f * row, row == 0 ? 0.004f : 0.014f + 0.022f * middle);
            return (point + Vector3.Down * (row == 3 ? 0.1f * middle : 0f), normal);
        });
    }
}
