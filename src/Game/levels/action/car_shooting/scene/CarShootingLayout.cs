using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>Where things stand: the road runs along z to the barrier, and the watchtower is to its right.</summary>
public static class CarShootingLayout
{
    /// <summary>The watchtower's deck, above the sand.</summary>
    public const float TowerHeight = 4.2f;

    public const float EyeHeight = 1.5f;

    /// <summary>The officer's place on the watchtower, beside the road and just short of the barrier.</summary>
    public static readonly Vector3 Post = new(8.6f, TowerHeight, 2.4f);

    /// <summary>Turned towards the road and down onto it.</summary>
    public static readonly Vector3 PostFacing = new(8f, -10f, 0f);

    /// <summary>
    /// The opening's camera, out in front of the tower and a little to the road's side, level with the officer's
    /// chest: it shows the whole deck with the sign on its front.
    /// </summary>
    public static readonly Vector3 IntroCamera = new(-2.6f, 2f, 8.4f);
    public static readonly Vector3 IntroCameraAngles = new(6f, 163f, 0f);
    public const float IntroFieldOfView = 46f;

    public static readonly RotationRestrictions Aim = new(-38f, 30f, -14f, 30f, 11f, 12f);

    /// <summary>Narrow, so that a car half a road away is still big enough to read.</summary>
    public const float FieldOfView = 34f;

    /// <summary>The field of view in which the arms and guns look as they were made to.</summary>
    public const float ArmsFieldOfView = 50f;
}
