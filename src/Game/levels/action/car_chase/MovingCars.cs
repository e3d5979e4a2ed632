/*
 * Carries a traffic car in one of two modes. Until it is struck its body is frozen, and each
 * physics step shifts its position directly. ChrashForce then frees the body and leaves the motion
 * to physics, until Reseting freezes it and puts it back.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>A car of the traffic: keeps pace with the runner until the police car knocks it flying.</summary>
public sealed class MovingCars : Component, IResetable
{
    private const float KnockUp = 5f;
    private const float KnockAside = 7f;
    private const float KnockSpin = 4f;

    public required RushGameManager gameManager;
    public required Animator animator;
    public required Body rb;

    public Vector3 startPos;
    public float moveSpeed;
    public bool isChrashed;

    private bool isInited;

    public void Reseting()
    {
        // Start and speed are read on the first reset only, so a later change of aiSpeed does not
        // reach this car.
        if (!isInited)
        {
            moveSpeed = gameManager.aiSpeed;
            startPos = Object.LocalPosition;
            isInited = true;
        }

        animator.Enabled = false;
        isChrashed = false;
        rb.Frozen = Axes.All;
        rb.HasGravity = false;
        rb.Velocity = Vector3.Zero;
        rb.Spin = Vector3.Zero;
        Object.LocalPosition = startPos;
        Object.LocalRotation = Quaternion.Identity;
        SceneObject body = Object.Children[0];
        body.LocalPosition = Vector3.Zero;
        body.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Knocked away from where it was struck, tumbling.</summary>
    public void ChrashForce(Vector3 struckAt)
    {
        // A second knock must not restart the flight.
        if (isChrashed)
            return;

        isChrashed = true;
        animator.Enabled = true;
        rb.Frozen = Axes.None;
        rb.HasGravity = true;
        // A car at x 2 struck at 1.5 flies right at 7; struck dead centre the sign is 0, and it
        // goes right as well.
        float side = MathF.Sign(Object.Position.X - struckAt.X) is 0 ? 1f : MathF.Sign(Object.Position.X - struckAt.X);
        rb.Velocity = new Vector3(side * KnockAside, KnockUp, moveSpeed + 8f);
        rb.Spin = new Vector3(KnockSpin, side * KnockSpin, -side * KnockSpin * 1.5f);
    }

    protected override void OnPhysicsStep()
    {
        if (isChrashed || gameManager.state is not (RushLevelEnum.Play or RushLevelEnum.Failed))
            return;

        Object.LocalPosition += Vector3.Forward * moveSpeed * Time.Delta;
    }
}
