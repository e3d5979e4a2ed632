namespace SirenStreet;

/// <summary>
/// Where the parts of the airport hall stand. The passport desk and the baggage belt are laid out around the
/// fixed points of their levels; the hall's own floor is at 0, and each part brings a raised floor of its own.
/// </summary>
public static class AirportLayout
{
    /// <summary>The desks stand on a platform this high.</summary>
    public const float DeskFloor = 0.27f;

    /// <summary>The baggage hall's rubber floor.</summary>
    public const float BeltFloor = 0.1f;

    public const float CabinFloor = 0.05f;

    /// <summary>Where a traveller stands to hand over a passport, facing the officer.</summary>
    public static readonly Vector3 PassportDesk = new(2.5f, DeskFloor, 0.56f);

    /// <summary>The officer's eye behind the passport desk.</summary>
    public static readonly Vector3 PassportCamera = new(2.5f, 2.2f, -2.6f);
    public static readonly Vector3 PassportCameraAngles = new(7f, 0f, 0f);

    /// <summary>The belt runs along +x; these are its entry, the middle of the scanner and its exit.</summary>
    public static readonly Vector3[] BeltSpots =
        [new(6.7f, 1.04f, -11f), new(8.7f, 1.04f, -11f), new(11.4f, 1.04f, -11f)];

    public static readonly Vector3 BeltCamera = new(6.3f, 2.65f, -16.6f);

    public static readonly Vector3 CabinCentre = new(-5f, CabinFloor, -9f);
}
