namespace SirenStreet;

/// <summary>Where things stand in the interview room. The suspect sits at +z and faces the camera at -z.</summary>
public static class InterviewLayout
{
    public static readonly Vector3 SuspectSeat = new(0f, Furniture.SeatHeight - Stances.ChairHeight, 0.62f);
    public static readonly Vector3 TableMiddle = new(0f, 0f, 0.05f);
    public const float TableWidth = 1.3f;
    public const float TableDepth = 0.8f;

    public static readonly Vector3 CameraSpot = new(0f, 1.75f, -2.7f);
    public static readonly Vector3 CameraAngles = new(9f, 0f, 0f);

    // The hand that bangs it down, the tabletop, and the floor at the suspect's left where it lands.
    public static readonly Vector3 PropInHand = new(-0.25f, 1.1f, 0.45f);
    public static readonly Vector3 PropOnTable = new(-0.12f, Furniture.DeskHeight + 0.02f, 0.05f);
    public static readonly Vector3 PropOnFloor = new(-1.3f, 0.03f, -0.2f);
}
