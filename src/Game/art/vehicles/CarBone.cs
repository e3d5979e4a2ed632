namespace SirenStreet.Art;

/// <summary>The moving parts of a car's mesh. Each right-hand part follows its left-hand twin.</summary>
public enum CarBone
{
    Body,
    FrontLeftWheel,
    FrontRightWheel,
    RearLeftWheel,
    RearRightWheel,
    LeftDoor,
    RightDoor,
    LeftWindow,
    RightWindow,
    BlueBeacon,
    RedBeacon,
    Lid,
}
