namespace SirenStreet.HelicopterLevel;

/// <summary>Where the parts of the helicopter's rig sit, from the point on its path that it flies over.</summary>
internal static class HeliLayout
{
    public const float FieldOfView = 58f;

    /// <summary>The helicopter is drawn small enough to leave the road ahead of it in view.</summary>
    public const float HeliScale = 0.75f;

    /// <summary>The far hills close the view before this; drawing further would cost for nothing.</summary>
    public const float SightDepth = 300f;

    /// <summary>The middle of the pool of light on the road, where the suspect's car runs when it is caught.</summary>
    public const float SpotAhead = 38f;
    public static readonly Vector3 SpotSize = new(5f, 4f, 11f);

    /// <summary>Where the camera swings to for the rocket: low beside the road, short of the car.</summary>
    public static readonly Vector3 FinishView = new(-10f, 5.5f, 24f);

    public const float SpotRange = 70f;

    /// <summary>
    /// From the lamp, where the beam has faded: short of the pool that it lights, since from above and behind, the
    /// camera sees the beam's end laid over the pool, and the two together burn it white.
    /// </summary>
    public const float BeamReach = 30f;
    public const float SpotAngle = 9f;
}
