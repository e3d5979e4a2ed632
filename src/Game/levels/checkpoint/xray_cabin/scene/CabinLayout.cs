using static SirenStreet.AirportLayout;

namespace SirenStreet;

/// <summary>
/// Where things stand around the body scanner. The queue waits behind the cabin and walks through it towards the
/// officer, whose eye is in front of it, looking along +z.
/// </summary>
internal static class CabinLayout
{
    /// <summary>The queue's own space turns this far, so that its +z runs towards the officer.</summary>
    public const float QueueYaw = 180f;

    /// <summary>Along the queue: the first place in line, the gap behind it, and the middle of the cabin.</summary>
    public const float FirstLinePos = -1.75f, DistanceBtwLine = 1.05f, KabinCenterPos = 0f;

    /// <summary>A suspect who draws his knife steps out of the cabin, this far along the queue.</summary>
    public const float StepOut = 0.9f;

    /// <summary>In the queue's space: the way off for an arrested passenger, and for one who may fly.</summary>
    public static readonly Vector3 EndGoPos = new(-1f, 0f, 1.75f);
    public static readonly Vector3 EndGoPosSol = new(1f, 0f, 1.75f);

    /// <summary>
    /// Far enough back for the whole arch to stand left of the tablet, which hides only the right-hand pillar.
    /// </summary>
    public static readonly Vector3 CamRayPos = CabinCentre + new Vector3(0.3f, 1.2f, -5.55f);
    public static readonly Vector3 CamRayRot = new(0f, 0f, 0f);

    /// <summary>Where a suspect stands to fight, and the eye that faces him there.</summary>
    public static readonly Vector3 FightSpot = CabinCentre + new Vector3(0f, 0f, -StepOut);
    public static readonly Vector3 CamResistPos = FightSpot + new Vector3(-2.14f, 1.5f, -1.8f);
    public static readonly Vector3 CamResistRot = new(8f, 50f, 0f);

    /// <summary>
    /// In the search rig's space, which is the cabin's: where the officer's eye comes to rest, at arm's length
    /// before him and a little above his middle, looking down at the hands on his body.
    /// </summary>
    public static readonly Vector3 SearchStart = new(0f, 1.38f, -1.5f);

    /// <summary>How far the officer's eye looks down on the search, in degrees.</summary>
    public const float SearchPitch = 15f;

    /// <summary>The cop waits out of sight to the right of the officer.</summary>
    public static readonly Vector3 CopWaiting = CabinCentre + new Vector3(2.6f, 0f, -2.6f);
}
