namespace SirenStreet.HelicopterLevel;

/// <summary>
/// Rides behind the helicopter: low by the pad at first, rising with it to look down the road over its tail, and
/// swinging a little to follow it from side to side. For the finish it lets go and keeps the suspect in view.
/// </summary>
public sealed class HeliCamera : Component
{
    private const float Follow = 0.8f;
    private const float TurnRate = 5f;

    public required HelicopterGameManager manager;
    public required SceneObject helicopter;
    public required SceneObject suspect;

    /// <summary>From the helicopter's path: by the road near the pad, and up behind the flying helicopter.</summary>
    public Vector3 ground = new(-3.5f, 3.2f, -9f);
    public Vector3 air = new(0f, 34f, -8f);
    public float airPitch = 48f;

    protected override void OnLateUpdate()
    {
        if (manager.IsThatState(HelicopterState.Win))
        {
            Quaternion towards = Quaternion.Facing(suspect.Position + Vector3.Up * 0.8f - Object.Position);
            Object.Rotation = Quaternion.Blend(Object.Rotation, towards, Maths.Clamp01(Time.FrameLength * TurnRate));
            return;
        }

        Vector3 flying = helicopter.LocalPosition;
        float up = Maths.Clamp01(flying.Y / HelicopterTakeOff.Flying.Y);
        float eased = Ease.InOutQuad.At(up);
        Object.LocalPosition = Vector3.Lerp(ground, air, eased) + Vector3.UnitX * (flying.X * Follow * up);

        // By the pad it watches the helicopter over its shoulder, with the road beside it.
        Quaternion watching = Quaternion.Facing(helicopter.Position + Vector3.Up * 1.5f - Object.Position);
        Quaternion over = Object.Parent!.Rotation * Quaternion.Euler(airPitch, 0f, 0f);
        Object.Rotation = Quaternion.Blend(watching, over, eased);
    }
}
