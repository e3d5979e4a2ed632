/*
 * Places and scales the face bones from an expression and a blink. Apply poses the two mirrored
 * halves through Half, then the parts on the middle line. Lay sets lids, irises and brows on the
 * surface of the skull, while Lip sets the rows and corners of the mouth. Positions are worked out
 * afresh from the resting features on each call, so nothing builds up from frame to frame.
 */
namespace SirenStreet.Art;

/// <summary>Slides the bones of the face over the skull to make an expression.</summary>
internal static class FaceRig
{
    // Lid heights are shares of the eye's half height, from its middle.
    private const float RestingLid = 0.8f;
    /// <summary>
    /// Below the middle, so the upper lid travels most of the way in a blink and the lower one
    /// rises to meet it.
    /// </summary>
    private const float ClosedLid = -0.45f;

    // Not quite nothing, which would leave the normals without a direction.
    private const float Gone = 1e-3f;

    /// <summary>
    /// The array is indexed by the value of Bone. A blink of 0 leaves the lids to the expression
    /// and 1 shuts them.
    /// </summary>
    public static void Apply(SceneObject[] bones, in Expression face, float blink)
    {
        Half(bones, face, blink, Side.Left);
        Half(bones, face, blink, Side.Right);

        // An open mouth lifts the upper lip and a closed smile lowers it. Fully open without a
        // smile, the upper lip sits at 0.012 and the lower one at 0.012 - 0.056 = -0.044.
        float top = face.Open * (0.012f - 0.004f * face.Smile) - 0.008f * face.Smile * (1f - face.Open);
        float gap = 0.056f * face.Open;
        // The tongue hangs at least 0.68 of the way down the gap, and as low as the teeth when
        // they reach further, so its edge never rises above theirs.
        float tongue = MathF.Max(face.Teeth, 0.68f);
        Lip(bones[(int)Bone.UpperLip], top, face.Wide);
        Lip(bones[(int)Bone.Teeth], top - gap * face.Teeth, face.Wide);
        Lip(bones[(int)Bone.Tongue], top - gap * tongue, face.Wide);
        Lip(bones[(int)Bone.LowerLip], top - gap, face.Wide);
        bones[(int)Bone.Sweat].LocalScale = new Vector3(MathF.Max(Gone, face.Sweat));
    }

    private static void Half(SceneObject[] bones, in Expression face, float blink, Side side)
    {
        // Mirrors whatever differs between the two sides. Quirk, CrossEyed and Smirk are
        // multiplied by it to act in opposite directions on each half.
        int sign = (int)side;
        float quirk = face.Quirk * sign;
        float lower = Maths.Blend(-0.96f, 0.4f, face.Squint);
        // The upper lid stops at the lower one instead of crossing it. In Joy it would fall to 0.8
        // - 1.35 * 0.32 = 0.368, but the full squint has raised the lower lid to 0.4, so the eye
        // is shut.
        float upper = MathF.Max(lower, RestingLid - 1.35f * (face.Droop - 0.16f * quirk));
        // Both lids blink to this one height. If a squint already holds the lower lid above
        // ClosedLid, they meet there, so a blink never pulls the lower lid down.
        float closed = MathF.Max(lower, ClosedLid);
        (upper, lower) = (Maths.Blend(upper, closed, blink), Maths.Blend(lower, closed, blink));
        // A scowl slants the upper lid only once it droops, in full from a Droop of 0.25. The
        // slant fades as the lids draw together, and as they are already blended with the blink, a
        // shut eye has a level seam.
        float tilt = face.Scowl * 22f * Maths.Clamp01(face.Droop * 4f) * Maths.Clamp01(upper - lower);

        Vector2 eye = Features.Eye with { X = Features.Eye.X * sign };
        Lay(bones[(int)Bone.LeftUpperLid.On(side)], eye, new Vector2(0f, upper * Features.EyeRadii.Y), tilt * sign);
        Lay(bones[(int)Bone.LeftLowerLid.On(side)], eye, new Vector2(0f, lower * Features.EyeRadii.Y), 0f);

        SceneObject iris = bones[(int)Bone.LeftIris.On(side)];
        // Gaze moves both irises the same way and CrossEyed moves them in opposite ways, so their
        // sum is limited to keep the iris within its room.
        float across = Math.Clamp(face.Gaze.X - face.CrossEyed * sign, -1f, 1f);
        // A stare shrinks the iris, which leaves it more room to travel: 0.027 instead of 0.013 at
        // a Stare of 1. A negative stare enlarges the iris but takes no room away.
        float room = 0.013f + 0.014f * MathF.Max(0f, face.Stare);
        // The extra 0.004 points away from the nose whichever way the eye looks, as it takes its
        // sign from the side and not from the gaze.
        Lay(iris, eye, new Vector2(across * room + 0.004f * sign * MathF.Abs(across), face.Gaze.Y * room), 0f);
        iris.LocalScale = new Vector3(1f - 0.45f * face.Stare);

        // Shrinking would also sink it into the white.
        iris.LocalPosition += Vector3.Forward * (0.45f * face.Stare * Features.IrisLift);

        // A scowl of either sign draws the brows together, while its sign decides which way they
        // slant.
        Lay(bones[(int)Bone.LeftBrow.On(side)], Features.Brow with { X = Features.Brow.X * sign },
            new Vector2(-0.008f * MathF.Abs(face.Scowl) * sign, 0.021f * face.BrowRaise + 0.011f * quirk),
            face.Scowl * 24f * sign);

        Bone cheek = Bone.LeftCheek.On(side);
        Vector3 puff = new Vector3(0.03f * sign, -0.012f, 0.024f) * face.Puff;
        bones[(int)cheek].LocalPosition = Features.RestOf(cheek) + puff;
        // The flush gets the same puff as the cheek, so that it stays on the skin as the cheek
        // swells.
        bones[(int)Bone.LeftFlush.On(side)].At(Features.RestOf(cheek) + puff).Scaled(MathF.Max(Gone, face.Flush));

        // Opening the mouth pulls the corners down, but less the stronger the smile or frown.
        // Shocked gives 0.017 * -0.45 - 0.014 * 0.55, or about -0.015.
        float corner = 0.017f * face.Smile + 0.011f * face.Smirk * sign
            - 0.014f * face.Open * (1f - MathF.Abs(face.Smile));
        Lip(bones[(int)Bone.LeftMouthCorner.On(side)], corner, face.Wide);
    }

    /// <summary>
    /// Rest and offset are seen from the front. The bone is moved to that point on the skull,
    /// turned from the slope at rest to the slope there so that it lies flat, and rolled about the
    /// new slope.
    /// </summary>
    private static void Lay(SceneObject bone, Vector2 rest, Vector2 offset, float roll)
    {
        Vector3 facing = Skull.Plain.Slope(rest + offset);
        bone.LocalPosition = Skull.Plain.Front(rest + offset);
        bone.LocalRotation = Quaternion.About(facing, roll) * Quaternion.FromTo(Skull.Plain.Slope(rest), facing);
    }

    // A wider mouth also has to wrap further round the head.
    private static void Lip(SceneObject bone, float rise, float wide)
    {
        bone.LocalPosition = Features.OnMouth(rise);
        bone.LocalScale = new Vector3(1f + wide, 1f, MathF.Max(1f + wide, MathF.Pow(1f + wide, Skull.Squareness)));
    }
}
