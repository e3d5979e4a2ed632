namespace SirenStreet.Engine;

/// <summary>Keeps its object, usually a camera, trailing a target and looking at it.</summary>
public sealed class FollowCamera : Component
{
    private Vector3 anchor;
    private Quaternion heading;
    private bool isPlaced;

    public SceneObject? Target { get; set; }

    /// <summary>From the target to the shoulder that the camera stands behind.</summary>
    public Vector3 Offset { get; set; } = new(0f, 3f, 0f);

    /// <summary>How far behind the shoulder it stands.</summary>
    public float Distance { get; set; } = 6f;

    /// <summary>The point that it looks at, from the target. With null the camera's rotation is left alone.</summary>
    public Vector3? LookOffset { get; set; } = Vector3.Zero;

    /// <summary>Whether the offsets swing round with the target's yaw.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    /// <summary>The seconds by which it trails sideways, upwards and forwards. 0 is rigid.</summary>
    public Vector3 Lag { get; set; } = new(0.1f);

    public float TurnLag { get; set; } = 0.2f;

    /// <summary>Takes its place at once, as after the target has been put somewhere else.</summary>
    public void Snap()
    {
        isPlaced = false;
        OnLateUpdate();
    }

    protected override void OnEnable() => isPlaced = false;

    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;

        Quaternion wanted = TurnsWithTarget ? Quaternion.Facing(Target.Forward.Flat) : Quaternion.Identity;
        if (!isPlaced)
            (anchor, heading, isPlaced) = (Target.Position, wanted, true);

        heading = Quaternion.Blend(heading, wanted, CatchUp(TurnLag));
        Vector3 behind = heading.Inverted * (Target.Position - anchor);
        anchor += heading * (behind * new Vector3(CatchUp(Lag.X), CatchUp(Lag.Y), CatchUp(Lag.Z)));

        Object.Position = anchor + heading * (Offset + Vector3.Back * Distance);
        if (LookOffset is { } look)
            Object.LookAt(anchor + heading * look);
    }

    private static float CatchUp(float lag) => lag > 0f ? 1f - MathF.Exp(-Time.Delta / lag) : 1f;
}
