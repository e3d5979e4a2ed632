/*
 * Makes the clips that Dog.Make registers as animator states. Idle is the same for all dogs and
 * made once, while the others are made from a breed's measures at each call. Walk and Sniff share
 * Trot and differ in how the neck and head are held. Small loops such as Wag and Pant are laid
 * over the longer ones. Angles are in degrees, and a positive first angle tips the head down.
 */
namespace SirenStreet.Art;

/// <summary>What every dog can do, fitted to its build.</summary>
internal static class DogClips
{
    /// <summary>
    /// Poses name the bones they turn, and Dog.Make names the bone objects after the same DogBone
    /// members, so the two must match.
    /// </summary>
    private const string Hips = nameof(DogBone.Hips), Neck = nameof(DogBone.Neck), Head = nameof(DogBone.Head);
    private const string Jaw = nameof(DogBone.Jaw), Tail = nameof(DogBone.Tail);
    private const float Stride = 34f;

    private static readonly Clip Wag =
        Clip.Loop(0.36f, Pose.Rest.Turn(Tail, 0f, 0f, 28f), Pose.Rest.Turn(Tail, 0f, 0f, -28f));
    private static readonly Clip Pant =
        Clip.Loop(0.3f, Pose.Rest.Turn(Jaw, 10f, 0f, 0f), Pose.Rest.Turn(Jaw, 19f, 0f, 0f));

    /// <summary>
    /// Reads Wag and Pant as it initialises, so those must stay above it.
    /// </summary>
    public static Clip Idle { get; } = Clip.Loop(3.6f,
        Pose.Rest.Turn(Head, 0f, 14f, 8f),
        Pose.Rest.Turn(Head, -6f, 0f, 0f).Shift(Hips, 0f, -0.006f, 0f),
        Pose.Rest.Turn(Head, 2f, -16f, -10f)).With(Wag).With(Pant);

    public static Clip Bark(DogBreed dog)
    {
        Pose crouch = Pitched(dog, 7f).Turn(Neck, 14f, 0f, 0f).Turn(Jaw, 0f, 0f, 0f).With(Ears(10f));
        Pose woof =
            Pitched(dog, -9f).Turn(Neck, 4f, 0f, 0f).Turn(Head, -16f, 0f, 0f).Turn(Jaw, 42f, 0f, 0f).With(Ears(-22f));
        return Clip.Loop(0.45f).Key(0f, crouch).Key(0.14f, woof).Key(0.3f, Pose.Blend(crouch, woof, 0.3f)).With(Wag);
    }

    public static Clip Sit(DogBreed dog)
    {
        // The hips drop to the ground, and the back tilts up so that the forelegs still stand on it.
        float drop = dog.Hips.Y - dog.Girth * 0.92f;
        // The back is the long side of a triangle whose height is the drop. The Shepherd drops
        // 0.27 over 0.48, which gives about 35 degrees. The Poodle's ratio of 0.88 is cut to 0.8,
        // or 53 degrees; above 1, Asin would give NaN.
        float pitch = MathF.Asin(MathF.Min(0.8f, drop / dog.Length)) * Maths.RadiansToDegrees;
        // The legs hang from the hips and tilt with them, so turning the forelegs by pitch cancels
        // the tilt and leaves them upright. The hind legs end up 78 degrees forward.
        Pose seated = Legs(pitch, pitch, pitch - 78f, pitch - 78f)
            .Shift(Hips, 0f, -drop, 0f).Turn(Hips, -pitch, 0f, 0f).Turn(Neck, pitch * 0.5f, 0f, 0f);
        // With the neck's 0.5, this takes back nine tenths of the pitch, so the dog looks almost
        // straight ahead.
        return Clip.Loop(3f, seated.Turn(Head, pitch * 0.4f, 8f, 12f), seated.Turn(Head, pitch * 0.4f, -8f, -6f))
            .With(Wag).With(Pant);
    }

    public static Clip Walk(DogBreed dog) => Trot(dog, Pose.Rest).With(Pant);

    /// <summary>
    /// Longer legs need a deeper bow to bring the nose down: 78 degrees for the Shepherd, 49.5 for
    /// the Dachshund.
    /// </summary>
    public static Clip Sniff(DogBreed dog) => Trot(dog, Pose.Rest.Turn(Neck, 30f + 130f * dog.Legs, 0f, 0f))
        .With(Clip.Loop(0.9f, Pose.Rest.Turn(Head, -34f, 16f, 0f), Pose.Rest.Turn(Head, -26f, -16f, 0f)));

    // Diagonal pairs swing together. Short legs take more steps, so every breed covers Dog.WalkSpeed.
    private static Clip Trot(DogBreed dog, Pose bearing)
    {
        // A leg swinging from -Stride to Stride covers 2 * Legs * sin(Stride), and a loop holds
        // two such steps. For the Shepherd that is 0.83 metres, or 0.46 seconds at WalkSpeed.
        float seconds = MathF.Max(0.24f, 4f * dog.Legs * Maths.Sin(Stride) / Dog.WalkSpeed);
        Pose passing = bearing.With(Legs(0f, 0f, 0f, 0f)).With(Ears(-10f)).Shift(Hips, 0f, 0.01f, 0f);
        return Clip.Loop(seconds, Reach(Stride), passing, Reach(-Stride), passing).With(Wag);

        // Legs at a slant reach less far down, so the hips sink with them, by about 0.04 for the
        // Shepherd.
        Pose Reach(float swing) => bearing.With(Legs(swing, -swing, -swing, swing)).With(Ears(12f))
            .Shift(Hips, 0f, dog.Legs * (Maths.Cos(Stride) - 1f) * 0.6f, 0f);
    }

    /// <summary>
    /// Dividing by the length tilts a short back more: at 7 degrees the Shepherd's hips turn 4.4
    /// and the Bulldog's 5.8.
    /// </summary>
    private static Pose Pitched(DogBreed dog, float degrees) =>
        Legs(-degrees * 3f, -degrees * 3f, -degrees, -degrees).Turn(Hips, degrees * 0.3f / dog.Length, 0f, 0f);

    /// <summary>
    /// The opposite signs make the ears mirror each other.
    /// </summary>
    private static Pose Ears(float flap) =>
        Pose.Rest.Turn(nameof(DogBone.LeftEar), 0f, 0f, flap).Turn(nameof(DogBone.RightEar), 0f, 0f, -flap);

    private static Pose Legs(float leftFore, float rightFore, float leftHind, float rightHind) => Pose.Rest
        .Turn(nameof(DogBone.LeftForeleg), leftFore, 0f, 0f)
        .Turn(nameof(DogBone.RightForeleg), rightFore, 0f, 0f)
        .Turn(nameof(DogBone.LeftHindLeg), leftHind, 0f, 0f)
        .Turn(nameof(DogBone.RightHindLeg), rightHind, 0f, 0f);
}
