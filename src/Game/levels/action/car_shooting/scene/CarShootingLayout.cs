using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>Where things stand: the road runs along z to the barrier, and the post is to its right.</summary>
public static class CarShootingLayout
{
    public const float DeckHeight = 1.3f;
    public const float EyeHeight = 1.5f;

    /// <summary>The officer's deck, beside the road and just short of the barrier.</summary>
    public static readonly Vector3 Post = new(8.4f, DeckHeight, 2.4f);

    /// <summary>Turned towards the road and down onto it.</summary>
    public static readonly Vector3 PostFacing = new(6f, -14f, 0f);

    /// <summary>The opening's camera, in front of the deck, looking back at the officer.</summary>
    public static readonly Vector3 IntroCamera = new(-0.7f, 1.75f, 1.3f);
    public static readonly Vector3 IntroCameraAngles = new(12f, 168f, 0f);

    public static readonly RotationRestrictions Aim = new(-38f, 30f, -14f, 30f, 11f, 12f);

    public const float FieldOfView = 50f;
}
