/*
 * Builds one leg about its own vertical axis and then shifts it out to the hip; the side given
 * only selects the bones. Trouser cuts skin, cloth, hem and boot from lofts that share the same
 * heights, inside a chain of bones that lets the knee bend. The shoe is drawn outside that chain,
 * so it moves rigidly with the foot bone.
 */
using static SirenStreet.Art.Skeleton;

namespace SirenStreet.Art;

/// <summary>A right leg with its shoe.</summary>
internal static class LegMesh
{
    private const float BendSpread = 0.085f;
    private const float ShortsEnd = 0.54f;
    private const float TrousersEnd = 0.125f;
    private const float BootTop = 0.27f;
    private const float SoleTop = 0.03f;

    /// <summary>
    /// The even places hold the ankle end, the knee and the hip, so the coarse leg keeps its bend.
    /// </summary>
    private static readonly Loft Leg = new(10,
        new(0.09f, 0.062f), new(KneeHeight - BendSpread * 0.6f, 0.077f), new(KneeHeight, 0.079f),
        new(KneeHeight + BendSpread * 0.6f, 0.082f), new(HipHeight - 0.02f, 0.097f, 0.114f),
        new(HipHeight + 0.07f, 0.05f));

    /// <summary>
    /// The zero-width section closes the sole, and the next lies only 0.001 higher to keep it flat.
    /// </summary>
    private static readonly Loft Shoe = new(10,
        new(0f, 0f, 0f, 0.04f), new(0.001f, 0.074f, 0.132f, 0.045f), new(SoleTop, 0.079f, 0.138f, 0.045f),
        new(0.082f, 0.071f, 0.118f, 0.04f), new(0.135f, 0.048f, 0.056f));

    public static void Build(MeshBuilder b, Look look, Side side)
    {
        using (b.At(HipWidth, 0f, 0f))
        {
            using (b.Chain(
                (KneeHeight + BendSpread, Bone.LeftThigh.On(side)),
                (KneeHeight, Bone.LeftKnee.On(side)),
                (KneeHeight - BendSpread, Bone.LeftShin.On(side))))
            {
                Trouser(b, look);
            }

            using (b.On(Bone.LeftFoot.On(side)))
            using (look.IsWoman ? b.Scaled(0.88f, 1f, 0.9f) : b.Scaled(1f))
                Foot(b, look.Outfit);
        }
    }

    private static void Trouser(MeshBuilder b, Look look)
    {
        Outfit outfit = look.Outfit;
        // Legs take on 45% of the arms' difference in girth: arms at 1.2 give legs at 1.09. Bare
        // skin is a fifth thinner than cloth, so it stays inside shorts and skirts.
        float girth = Maths.Blend(1f, ArmMesh.Girth(look), 0.45f);
        Loft clothed = Thickened(Leg, girth);
        Loft bare = Thickened(clothed, 0.8f);
        bool isTrousers = outfit.Legwear == Legwear.Trousers;
        float end = isTrousers ? TrousersEnd : ShortsEnd;
        if (outfit.Legwear == Legwear.Skirt)
        {
            bare.Band(b, bare.Bottom, HipHeight - 0.02f, look.Skin);
        }
        else
        {
            clothed.Band(b, isTrousers ? clothed.Bottom : end, clothed.Top, outfit.Bottom, IntoSeat);
            // Skin runs 0.02 up inside the shorts, so no gap opens at their edge.
            if (!isTrousers)
                bare.Band(b, bare.Bottom, end + 0.02f, look.Skin);
            // Boots cover trousers up to 0.27, well past this hem, so it is skipped there.
            if (b.IsFine && !(isTrousers && outfit.Footwear == Footwear.Boots))
                clothed.Hem(b, end, end + 0.035f, outfit.Bottom.Lighter(0.12f), 0.007f);
        }

        // The boot is laid over whichever surface is present at the shin, cloth for trousers and
        // skin otherwise.
        if (outfit.Footwear == Footwear.Boots)
            (isTrousers ? clothed : bare).Hem(b, Leg.Bottom, BootTop, outfit.Shoes.Glossy(0.5f), 0.008f);
    }

    /// <summary>
    /// Between heights 0.55 and 0.75 the cloth takes over the torso's normals, which hides the seam
    /// at the seat. The point is moved by the hip width because the leg is built about its own
    /// axis.
    /// </summary>
    private static Vector3 IntoSeat(Vector3 point, Vector3 normal) => Vector3.Lerp(
        normal, TorsoMesh.SeatNormal(point + Vector3.Right * HipWidth), Maths.Fraction(0.55f, 0.75f, point.Y));

    /// <summary>
    /// Heights stay as they are, so the knee sections still line up with the bone chain.
    /// </summary>
    private static Loft Thickened(Loft loft, float by) =>
        loft.Reshaped(section => section with { Width = section.Width * by, Depth = section.Depth * by });

    private static void Foot(MeshBuilder b, Outfit outfit)
    {
        bool isTrainer = outfit.Footwear == Footwear.Trainers;
        // Sole and upper meet at a section of the loft, so the colour changes on a clean ring.
        Shoe.Band(b, Shoe.Bottom, SoleTop, isTrainer ? Palette.Cream : outfit.Shoes.Darker(0.4f));
        Shoe.Band(b, SoleTop, Shoe.Top, outfit.Shoes.Glossy(isTrainer ? 0.1f : 0.6f));
        if (isTrainer && b.IsFine)
            Shoe.Panel(b, SoleTop, 0.088f, new Vector2(-48f, 48f), new Vector2(-30f, 30f), Palette.Cream, 0.002f);
    }
}
