using SirenStreet.LomarHelper;

namespace SirenStreet.MotoLevel;

/// <summary>
/// Rocks a car of the traffic on its springs when the runner's bike shaves past it: it leans away, and rights
/// itself again.
/// </summary>
public sealed class EnemyRotator : Component, IResetable
{
    public const string RunnerTag = "EnemyCar";

    /// <summary>Leans to the left, about its forward axis; otherwise to the right.</summary>
    public bool isLeft;

    /// <summary>How long the lean takes, in seconds of <see cref="speed"/>.</summary>
    public float rotateTime = 0.25f;

    /// <summary>Seconds to right itself.</summary>
    public float fixBackTime = 0.6f;

    /// <summary>Degrees.</summary>
    public float rotationAmount = 7f;
    public float speed = 1f;
    public required SceneObject rotateObject;
    public required MotoLevelManager manager;

    public float rotateTimer;
    public RotationStep step;

    public enum RotationStep
    {
        None,
        Rotate,
        FixBack,
    }

    public void Reseting()
    {
        rotateTimer = 0f;
        step = RotationStep.None;
        rotateObject.LocalRotation = Quaternion.Identity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != RunnerTag || !manager.IsThatState(MotoState.Play))
            return;

        rotateTimer = 0f;
        step = RotationStep.Rotate;
    }

    protected override void OnUpdate()
    {
        if (step == RotationStep.Rotate)
        {
            if (rotateTimer <= rotateTime)
            {
                rotateTimer += Time.Delta * speed;
                Quaternion leant = Quaternion.Euler(0f, 0f, isLeft ? rotationAmount : -rotationAmount);
                rotateObject.LocalRotation =
                    Quaternion.Blend(rotateObject.LocalRotation, leant, Maths.Clamp01(rotateTimer / rotateTime));
                return;
            }

            step = RotationStep.FixBack;
            rotateTimer = 0f;
        }

        if (step != RotationStep.FixBack)
            return;

        if (rotateTimer <= fixBackTime)
        {
            rotateTimer += Time.Delta;
            rotateObject.LocalRotation = Quaternion.Blend(rotateObject.LocalRotation, Quaternion.Identity,
                Maths.Clamp01(rotateTimer / fixBackTime));
        }
        else
        {
            step = RotationStep.None;
        }
    }
}
