/*
 * Builds an arm in place on the standing figure. Build moves out to the shoulder, draws the
 * sleeved arm along a chain of arm, elbow and forearm bones, and then draws the mitten on the hand
 * and finger bones. The lofts' heights are heights on the figure, so they must agree with the bone
 * heights given to each chain.
 */
using static SirenStreet.Art.Skeleton;

namespace SirenStreet.Art;

/// <summary>A right arm with its sleeve and mitten.</summary>
internal static class ArmMesh
{
    private const float ShortSleeveEnd = 1.06f;
    private const float LongSleeveEnd = 0.765f;
    /// <summary>
    /// Half the height over which the elbow bends. The arm has extra rings at 0.55 of it, 0.033
    /// above and below the joint, so that the bend has edges to fold along.
    /// </summary>
    private const float BendSpread = 0.06f;

    // The top is a ball about the shoulder joint, so the outline stays whole however the arm is raised.
    private static readonly Loft Arm = new(10,
        new(WristHeight, 0.036f, 0.04f), new(ElbowHeight - BendSpread * 0.55f, 0.056f), new(ElbowHeight, 0.057f),
        new(ElbowHeight + BendSpread * 0.55f, 0.058f), new(ShoulderHeight, 0.068f),
        new(ShoulderHeight + 0.046f, 0.053f),
        new(ShoulderHeight + 0.066f, 0f));

    /// <summary>
    /// At the wrist it is 0.001 wider and deeper than the arm, whose end therefore sits just
    /// inside.
    /// </summary>
    private static readonly Loft Palm = new(8,
        new(0.632f, 0f), new(0.652f, 0.029f, 0.06f), new(0.7f, 0.037f, 0.06f), new(WristHeight, 0.037f, 0.041f),
        new(0.785f, 0f));

    private static readonly Loft Finger = new(6,
        new(0.567f, 0f), new(0.58f, 0.021f), new(FingerJointHeight, 0.025f), new(KnuckleHeight, 0.026f),
        new(0.68f, 0.02f));

    /// <summary>
    /// Build and sex multiply, so a slim woman gets 0.88 * 0.9 = 0.792.
    /// </summary>
    public static float Girth(Look look) => look.Physique switch
    {
        Physique.Slim => 0.88f,
        Physique.Heavy => 1.17f,
        Physique.Muscular => 1.32f,
        _ => 1f,
    } * (look.IsWoman ? 0.9f : 1f);

    public static void Build(MeshBuilder b, Look look, Side side)
    {
        using (b.At(ShoulderWidth, 0f, 0f))
        {
            using (b.Chain(
                (ElbowHeight + BendSpread, Bone.LeftArm.On(side)),
                (ElbowHeight, Bone.LeftElbow.On(side)),
                (ElbowHeight - BendSpread, Bone.LeftForearm.On(side))))
            {
                Sleeve(b, look);
            }

            Mitten(b, look.Outfit.Gloves ?? look.Skin, side);
        }
    }

    private static void Sleeve(MeshBuilder b, Look look)
    {
        Outfit outfit = look.Outfit;
        Loft arm = Arm.Reshaped(section =>
        {
            // Girth fades to 1 at the wrist, because the hand is not scaled and must still meet
            // the arm.
            float girth = Maths.Blend(1f, Girth(look), Maths.Fraction(WristHeight, 1f, section.Y));
            girth = section.Y < ShoulderHeight ? girth : MathF.Max(girth, 0.96f);
            return section with { Width = section.Width * girth, Depth = section.Depth * girth };
        });
        if (outfit.Sleeves == Sleeves.None)
        {
            arm.Whole(b, look.Skin);
            return;
        }

        float end = outfit.Sleeves == Sleeves.Short ? ShortSleeveEnd : LongSleeveEnd;
        Color cuff = outfit.Has(Wear.Jacket) ? outfit.Trim : outfit.Top.Darker(0.14f);
        // Gloves run up to a long sleeve's hem; under a short sleeve the forearm stays skin.
        arm.Band(b, arm.Bottom, end, outfit.Sleeves == Sleeves.Long ? outfit.Gloves ?? look.Skin : look.Skin);
        TorsoMesh.Cloth(b, arm, end, outfit, (point, normal) =>
            normal.X < 0f ? TorsoMesh.AtSeam(point, normal) : normal);
        if (b.IsFine)
            arm.Hem(b, end, end + 0.03f, cuff, 0.008f);
    }

    private static void Mitten(MeshBuilder b, Color color, Side side)
    {
        Bone hand = Bone.LeftHand.On(side);
        if (!b.IsFine)
        {
            using (b.Chain((0.68f, hand), (0.58f, Bone.LeftFingers.On(side))))
                b.Bead(new Vector3(0f, 0.675f, 0.005f), new Vector3(0.046f, 0.095f, 0.07f), color, 10);
            return;
        }

        using (b.On(hand))
            Palm.Whole(b, color);
        // One digit, stretched to 1.6 times the depth, fills the hand beside the index finger.
        Digit(Bone.LeftFingers, Bone.LeftFingerTips, 1.6f, -0.019f);
        Digit(Bone.LeftIndex, Bone.LeftIndexTip, 0.92f, 0.036f);
        // Lowering the loft by its knuckle height brings the knuckle to the origin, so the tilt
        // turns the thumb about its root.
        using (b.On(Bone.LeftThumb.On(side)))
        using (b.At(new Vector3(-0.01f, 0.71f, 0.03f), new Vector3(-48f, 0f, 0f)))
        using (b.At(0f, -KnuckleHeight - 0.002f, 0f))
            Finger.Whole(b, color);

        void Digit(Bone root, Bone tip, float breadth, float forward)
        {
            using (b.Chain((0.675f, hand), (0.635f, root.On(side)), (0.59f, tip.On(side))))
                Finger.Reshaped(slice => slice with { Depth = slice.Depth * breadth, Forward = forward })
                    .Whole(b, color);
        }
    }
}
