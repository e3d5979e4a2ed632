/*
 * Paints eyes, brows, cheeks, mouth and a sweat drop just above the skull, each bound to the bones
 * that animate it. Build chooses the features by disguise, eyewear and level of detail. Most
 * shapes pass through Strip, which samples two curves and joins them, or Disc, which lays an oval
 * on the eye; both use Project to reach the skull. A curve gives position, lift and bone weight
 * together, so neighbouring strips that share a curve stay joined while the face moves.
 */
using static SirenStreet.Art.Features;

namespace SirenStreet.Art;

/// <summary>
/// The features that act. Lids and lips are strips of paint between curves: a curve's ends stay at the corners and
/// its middle follows a bone, so one bone bends it from an arch through a line to a bowl.
/// </summary>
internal sealed class FaceMesh(MeshBuilder b, Look look)
{
    private const float WhiteLift = 0.0032f;
    /// <summary>
    /// Lids must lie above the white and the iris with its coats, or they could not cover the eye.
    /// </summary>
    private const float LidLift = 0.01f;
    /// <summary>
    /// The gap between layers of paint on the iris, which keeps each one in front of the last.
    /// </summary>
    private const float Coat = 0.0005f;

    private static readonly Vector2[] Flick = [new(-0.008f, 0.007f), new(0.004f, -0.006f), new(0.026f, 0.014f)];
    private static readonly Color Lash = Color.Hex(0x2A1A24);
    private static readonly Color Throat = Color.Hex(0x5A1426);
    private static readonly Color TongueColor = Color.Hex(0xF2707F);

    // The bones lie on the plain skull, and so must what they move.
    private readonly Skull skull = Skull.Plain;
    /// <summary>
    /// Segments along each strip; discs and brows derive their own counts from it.
    /// </summary>
    private readonly int steps = b.IsExtraFine ? 18 : b.IsFine ? 8 : 4;

    public void Build()
    {
        foreach (Side side in b.Sides())
        {
            if (look.IsHelmeted)
            {
                // A helmet shows a glowing slit in place of the eye, and the lid bones still open
                // and close it.
                Strip(Lid(Bone.LeftUpperLid.On(side), 0.006f), Lid(Bone.LeftLowerLid.On(side), -0.006f),
                    look.Eyes.Glowing());
                continue;
            }

            // Shades leave out the lids too, since Eyeball draws them.
            if (look.Eyewear != Eyewear.Shades)
                Eyeball(side);
            Eyebrow(side);
            if (b.IsFine && look.Disguise == Disguise.None)
                Flush(side);
        }

        if (look.Disguise is not (Disguise.Bandana or Disguise.RiderHelmet))
            Mouth();
        if (b.IsFine)
            Sweat();
    }

    private void Eyeball(Side side)
    {
        Disc(Vector2.Zero, EyeRadii, 2 * steps, Color.White.Glowing(0.35f), WhiteLift);
        using (b.On(Bone.LeftIris.On(side)))
        {
            var centre = new Vector2(-0.006f, 0f);
            Disc(centre, new Vector2(0.037f, 0.045f), 2 * steps, Lash, IrisLift);
            // This leaves the whole method, so a coarse eye is a white and a dark disc without
            // lids.
            if (!b.IsFine)
                return;

            // The iris is lit from below, as if through the eye. Both glints lie towards the same light.
            Paint iris = look.Eyes.Lighter(0.08f).Glowing(0.35f);
            // Darkens the iris upwards: no lash colour at 0.03 below head height, half at 0.005
            // above it and full at 0.04 above.
            using (b.Shaded((point, color) =>
                Color.Blend(color, Lash, (point.Y - Skeleton.HeadHeight + 0.03f) / 0.07f)))
                Disc(centre, new Vector2(0.033f, 0.041f), 2 * steps, iris, IrisLift + Coat);
            Disc(centre, new Vector2(0.021f, 0.026f), steps + 4, Lash, IrisLift + 2f * Coat);
            Disc(centre + new Vector2(0.012f * (int)side, 0.016f), new Vector2(0.012f), steps, Color.White.Glowing(),
                IrisLift + 3f * Coat);
            Disc(centre - new Vector2(0.012f * (int)side, 0.018f), new Vector2(0.005f), steps / 2 + 1,
                Color.White.Glowing(), IrisLift + 3f * Coat);
        }

        Lids(side);
    }

    private void Lids(Side side)
    {
        Bone upper = Bone.LeftUpperLid.On(side);
        Color skin = look.Disguise == Disguise.EyeMask ? look.HatColor : look.Skin;
        float lash = look.IsWoman ? 0.012f : 0.008f;
        // Fixed skin climbs from the face to the lid's lift, the moving lid hangs from there, and
        // the lash line rides on its edge. The lower lid mirrors this from the edge downwards.
        Strip(Rim(1.16f, 0f), Rim(1f, LidLift), skin.Darker(0.04f));
        Strip(Rim(1f, LidLift), Lid(upper, 0f), skin.Darker(0.07f));
        Strip(Lid(upper, lash, 0.001f), Lid(upper, -0.002f, 0.001f), Lash);
        using (b.Shaded((point, color) => HeadMesh.Complexion(look, point, color)))
        {
            Strip(Lid(Bone.LeftLowerLid.On(side), 0f), Rim(-1f, LidLift), skin);
            Strip(Rim(-1f, LidLift), Rim(-1.16f, 0f), skin);
        }

        if (!look.IsWoman)
            return;

        foreach (float along in (float[])[0.72f, 0.92f])
        {
            Vector2 root = Eye + new Vector2(EyeRadii.X * along, 0.004f);
            // The lash takes the weight that the lid has at the same place, about 0.69 at 0.72 and
            // 0.39 at 0.92, so it stays attached as the lid moves.
            using (b.Weighted(_ => new BoneWeight((int)Bone.Head, (int)upper, Arch(along))))
            {
                b.Decal(Flick.Moved(root.X, root.Y), Lash, at => Project(at, LidLift + 0.001f));
            }
        }
    }

    /// <param name="size">A share of the eye's outline: its upper half, or below 0 its lower.</param>
    private static Curve Rim(float size, float lift) => u =>
        (Eye + EyeRadii * new Vector2(u * MathF.Abs(size), size * Arch(u)), lift, new BoneWeight((int)Bone.Head));

    /// <summary>
    /// At rest the edge lies nearly flat across the middle of the eye. The weight is 0 at the
    /// corners, which stay with the head, and 1 in the middle, which follows the lid bone. A rise
    /// of 0.012 also widens the curve by 9.6 percent.
    /// </summary>
    private static Curve Lid(Bone bone, float rise, float lift = 0f) => u => (
        Eye + new Vector2(EyeRadii.X * u * (1f + rise * 8f), rise * (0.25f + 0.75f * Arch(u))),
        LidLift + lift,
        new BoneWeight((int)Bone.Head, (int)bone, Arch(u)));

    private void Eyebrow(Side side)
    {
        float thickness = look.IsWoman ? 0.0075f : look.Wrinkles ? 0.015f : 0.012f;
        Color color = look.Disguise == Disguise.Balaclava ? look.HatColor.Darker(0.5f) : look.HairColor.Darker(0.25f);
        int columns = steps - 1;
        using (b.On(Bone.LeftBrow.On(side)))
        {
            b.Grid(2, columns + 1, color, (row, column) =>
            {
                float u = -Maths.Cos(180f * column / columns);
                // The brow tapers towards positive X, from 1.22 to 0.78 of its thickness. The
                // floor of 0.3 keeps its ends blunt instead of closing to a point.
                float half = thickness * MathF.Max(0.3f, MathF.Sqrt(Arch(u))) * (1f - 0.22f * u);
                return Project(Brow + new Vector2(0.046f * u, -0.011f * u * u + half * (1 - 2 * row)), BrowLift);
            });
        }
    }

    private void Flush(Side side)
    {
        using (b.On(Bone.LeftFlush.On(side)))
        {
            // The blush sits on the look's own skull, not the plain one, so that it follows the
            // actual cheek; only its normals come from the plain skull.
            b.Decal(Sculpting.Oval(Cheek + new Vector2(-0.012f, 0.006f), new Vector2(0.036f, 0.021f), steps + 2),
                Color.Blend(look.Skin, Palette.Red, 0.4f), at =>
                    (Skull.Of(look).Front(at, 0.005f), Project(at, 0f).Normal));
        }
    }

    private void Mouth()
    {
        // A single strip, 0.005 to either side of the lip bones' curves, serves as a glowing slit
        // on a helmet or a dark mouth on a coarse mesh.
        if (look.IsHelmeted || !b.IsFine)
        {
            Paint inside = look.IsHelmeted ? look.Eyes.Glowing() : Throat;
            Strip(Lip(Bone.UpperLip, 0.005f), Lip(Bone.LowerLip, -0.005f), inside);
            return;
        }

        Color lips = look.IsWoman
            ? Color.Blend(look.Skin, Color.Hex(0xA81F48), 0.66f)
            : Color.Blend(look.Skin, Throat, 0.8f);
        // From top to bottom: lip, teeth, throat, tongue, lip. Each strip starts on the curve
        // where the last one ended, so no gap can open between them.
        Strip(Lip(Bone.UpperLip, look.IsWoman ? 0.005f : 0.004f), Lip(Bone.UpperLip), lips);
        Strip(Lip(Bone.UpperLip), Lip(Bone.Teeth), Color.White.Glowing(0.65f));
        Strip(Lip(Bone.Teeth), Lip(Bone.Tongue), Throat);
        Strip(Lip(Bone.Tongue), Lip(Bone.LowerLip), TongueColor);
        Strip(Lip(Bone.LowerLip), Lip(Bone.LowerLip, look.IsWoman ? -0.0075f : -0.004f), lips);
    }

    private static Curve Lip(Bone bone, float rise = 0f) => u =>
    {
        // One share sets both how far the curve hangs at rest and how much it follows the lip
        // bone; the corner bone takes the remainder. At u = 0.6 the arch is 0.8 and the share
        // about 0.74.
        float share = MathF.Pow(Arch(u), 1.35f);
        float height = MouthHeight - BoundDrop(bone) * share + rise * (0.45f + 0.55f * share);
        Bone corner = Bone.LeftMouthCorner.On(u < 0f ? Side.Left : Side.Right);
        return (new Vector2((MouthHalfWidth + MathF.Abs(rise) * 0.7f) * u, height), MouthLift,
            new BoneWeight((int)corner, (int)bone, share));
    };

    private void Sweat()
    {
        var drop = new Loft(6, new(-0.026f, 0f), new(-0.018f, 0.016f), new(-0.003f, 0.018f), new(0.036f, 0f));
        using (b.On(Bone.Sweat))
        using (b.At(RestOf(Bone.Sweat)))
            drop.Whole(b, new Paint(Palette.Diamond.Lighter(0.3f), 1f, 0.4f));
    }

    private void Strip(Curve upper, Curve lower, Paint paint)
    {
        int last = 0;
        foreach (Curve curve in (Curve[])[upper, lower])
        {
            // Cosine spacing crowds points at the corners, where the arch is steepest: four steps
            // give -1, -0.71, 0, 0.71 and 1.
            for (int i = 0; i <= steps; i++)
            {
                (Vector2 at, float lift, BoneWeight weight) = curve(-Maths.Cos(180f * i / steps));
                (Vector3 point, Vector3 normal) = Project(at, lift);
                using (b.Weighted(_ => weight))
                    last = b.Point(point, normal, paint);
            }
        }

        // Both rows hold steps + 1 points in sequence, so the first index is the last minus 2 *
        // steps + 1; with 8 steps that is 17 back. Adding other points between the rows would
        // break this.
        b.Stitch(last - 2 * steps - 1, steps + 1);
    }

    private void Disc(Vector2 offset, Vector2 radii, int sides, Paint paint, float lift) =>
        b.Decal(Sculpting.Oval(Eye + offset, radii, sides), paint, at => Project(at, lift));

    /// <summary>
    /// The normal is taken from the bare surface below the point, so lifting paint does not change
    /// its shading.
    /// </summary>
    private (Vector3 Point, Vector3 Normal) Project(Vector2 at, float lift) =>
        (skull.Front(at, lift), Skull.Normal(skull.Front(at)));

    /// <summary>
    /// A half circle: 0 at either corner, 1 in the middle and 0.8 at 0.6. The clamp keeps rounding
    /// just past 1 from giving NaN.
    /// </summary>
    private static float Arch(float u) => MathF.Sqrt(MathF.Max(0f, 1f - u * u));

    /// <param name="u">From -1 at one corner to 1 at the other.</param>
    private delegate (Vector2 At, float Lift, BoneWeight Weight) Curve(float u);
}
