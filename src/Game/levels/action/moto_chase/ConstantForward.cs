/*
 * Moves one traffic car in each physics step according to the level's state: still in Wait,
 * swerving to a stop in Win, and straight ahead otherwise. Reseting must run before play, since it
 * records the starting place that later resets return to.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>A car of the traffic: drives on at its own pace, and swerves when the runner is kicked over.</summary>
public sealed class ConstantForward : Component, IResetable
{
    /// <summary>+1 or −1: which way it swerves; 0 keeps straight on.</summary>
    public int isLeft;
    public required MotoLevelManager gameManager;
    public float moveSpeed = 9f;
    public float maxRotAngle = 25f;
    public float rotTime = 0.6f;
    public float rotSpeed = 1f;
    public float fixBackMoveSpeed = 12f;

    public bool rotDone;
    public bool fixBack;
    public float timer;

    private Vector3 startPos;
    private bool isInited;

    public void Reseting()
    {
        // Recorded on the first reset only; later the car has driven off, and its position is no
        // longer the start.
        if (!isInited)
        {
            startPos = Object.LocalPosition;
            isInited = true;
        }

        Object.LocalPosition = startPos;
        Object.LocalRotation = Quaternion.Identity;
        Object.Show();
        timer = 0f;
        (rotDone, fixBack) = (false, false);
    }

    protected override void OnPhysicsStep()
    {
        if (gameManager.IsThatState(MotoState.Wait))
            return;

        float step = Time.Delta;
        float pace = moveSpeed * gameManager.acceleration;
        if (!gameManager.IsThatState(MotoState.Win))
        {
            Object.LocalPosition += Vector3.Forward * pace * step;
            return;
        }

        if (!rotDone)
        {
            timer += step * rotSpeed;
            Object.LocalPosition += Object.Forward * pace * step;
            rotDone = timer >= rotTime;
        }
        else if (!fixBack)
        {
            // The timer now runs back down and scales the speed too: from about 0.6 × 12 = 7.2 to
            // nothing, where the car stays.
            timer -= step * rotSpeed;
            Object.LocalPosition += Object.Forward * timer * fixBackMoveSpeed * gameManager.acceleration * step;
            fixBack = timer <= 0f;
        }

        // The angle follows the timer out and back. With isLeft at 1, a timer of 0.3 out of 0.6
        // gives −12.5 degrees.
        float yaw = -isLeft * LomarHelper.Helper.Remap(timer, 0f, rotTime, 0f, maxRotAngle);
        Object.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
    }
}
