/*
 * Drives the runner's car forward in physics steps, at a speed taken from the game manager on
 * reset. Caught only raises a flag and shows the effects; the following steps do the braking.
 * Reseting must run before the first drive, since it sets the speed and picks the visible model.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.RushLevel2;

/// <summary>The runner's car: drives straight down the highway, and brakes to a halt, smoking, once caught.</summary>
public sealed class AiCar : Component, IResetable
{
    private const float TopSpeed = 100f;

    public float deaccelerationSpeed = 12f;
    public required RushGameManager gameManager;
    public required SceneObject chaseUI;

    /// <summary>One per getaway car, by <see cref="DataModel.ChaseCarIndex"/>.</summary>
    public required AICarDatas[] carDatas;

    public bool chaseEnded;
    public float moveSpeed;
    public Vector3 startPos;

    private bool isInited;

    /// <summary>
    /// An index past the end falls back to the last car: 5 with three cars gives 2.
    /// </summary>
    public AICarDatas Chosen => carDatas[Math.Clamp(DataModel.ChaseCarIndex, 0, carDatas.Length - 1)];

    /// <summary>Caught: the marker goes, and the engine smokes.</summary>
    public void Caught()
    {
        chaseEnded = true;
        chaseUI.Hide();
        foreach (Particles smoke in Chosen.smokeParticles)
            smoke.Play();
    }

    public void Reseting()
    {
        // Only the first reset records the start, or a later one would record wherever the chase
        // ended.
        if (!isInited)
        {
            startPos = Object.LocalPosition;
            isInited = true;
        }

        AICarDatas chosen = Chosen;
        foreach (AICarDatas data in carDatas)
        {
            data.carModel.Active = data == chosen;
            foreach (Particles smoke in data.smokeParticles)
            {
                smoke.Stop();
                smoke.Clear();
            }
        }

        Object.LocalPosition = startPos;
        chaseEnded = false;
        moveSpeed = gameManager.aiSpeed;
        chaseUI.Show();
    }

    protected override void OnPhysicsStep()
    {
        // At 12 a second, a speed of 24 is gone in two seconds; the floor of 0 keeps the car from
        // rolling backwards.
        if (chaseEnded)
            moveSpeed = Math.Clamp(moveSpeed - deaccelerationSpeed * Time.Delta, 0f, TopSpeed);
        if (!gameManager.IsThatState(RushLevelEnum.Wait))
            Object.LocalPosition += Vector3.Forward * moveSpeed * Time.Delta;
    }
}
