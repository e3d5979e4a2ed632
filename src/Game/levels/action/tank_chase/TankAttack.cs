using SirenStreet.LomarHelper;

namespace SirenStreet.TankLevel;

/// <summary>
/// The tank's aim and fire: a drag moves the crosshair's handle about a frame in front of the tank, and letting go
/// fires a rocket once the reload ring has filled, which takes a second.
/// </summary>
public sealed class TankAttack : Component, IResetable
{
    private const float ReloadSeconds = 1f;

    /// <summary>How far in front of the tank the handle hangs, along its frame's z.</summary>
    private const float HandleDepth = -9f;

    private static readonly Color Empty = new(1f, 0f, 0f, 1f);
    private static readonly Color Full = new(0f, 1f, 0f, 1f);

    public required SceneObject crosshair;
    public required SceneObject muzzle;
    public required SceneObject rocketTarget;
    public required SceneObject objectToDrag;

    /// <summary>The reload ring round the crosshair.</summary>
    public required Meter fillBar;
    public required TankRocket[] rockets;
    public required Particles muzzleFlash;

    public float xMax = 5f;
    public float xMin = -5f;
    public float yMax = 8f;
    public float yMin = 0.6f;

    /// <summary>Pixels of pointer travel per unit of handle travel.</summary>
    public float interpolationDivider = 95f;

    /// <summary>Per second.</summary>
    public float interpolationSpeed = 12f;

    public bool isInputDown;
    public Vector2 inputStartPos;
    public Vector3 objectStartPos;
    public Vector3 objectNextPos;

    // Lives as long as the scene: a reset does not refill it.
    public float reloadTimer;

    public event Action? Fired;

    /// <summary>Where the handle hangs when the chase begins; the drag's own start moves with every press.</summary>
    public Vector3 RestPose { get; private set; }

    /// <summary>Puts the crosshair back at its start and the rockets away, in flight or burning.</summary>
    public void Reseting()
    {
        isInputDown = false;
        objectToDrag.LocalPosition = objectStartPos = objectNextPos = RestPose;
        foreach (TankRocket rocket in rockets)
            rocket.Stow();
        muzzleFlash.Stop();
        muzzleFlash.Clear();
        DrawRing(1f);
    }

    protected override void OnWake()
    {
        RestPose = objectStartPos = objectToDrag.LocalPosition;
        DrawRing(1f);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
        {
            objectStartPos = objectToDrag.LocalPosition;
            inputStartPos = Pointer.Position;
            isInputDown = true;
        }

        if (Pointer.Held && isInputDown)
        {
            // The tank's frame faces it, so the pointer's sideways travel is turned round.
            Vector2 pointer = Pointer.Position;
            objectNextPos.X = Math.Clamp(
                objectStartPos.X + (inputStartPos.X - pointer.X - (xMax - xMin)) / interpolationDivider, xMin, xMax);
            objectNextPos.Y = Math.Clamp(
                objectStartPos.Y + (pointer.Y - inputStartPos.Y - (yMax - yMin)) / interpolationDivider, yMin, yMax);
            objectNextPos.Z = HandleDepth;
        }

        if (Pointer.Released && isInputDown)
        {
            isInputDown = false;
            if (reloadTimer > ReloadSeconds)
                Fire();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isInputDown)
        {
            float share = Maths.Clamp01(interpolationSpeed * Time.Delta);
            objectToDrag.LocalPosition = Vector3.Lerp(objectToDrag.LocalPosition, objectNextPos, share);
        }

        if (reloadTimer < ReloadSeconds)
        {
            reloadTimer += Time.Delta;
            DrawRing(reloadTimer);
        }
    }

    private void DrawRing(float value)
    {
        if (value >= 1f)
            fillBar.Object.Hide();
        else if (value <= 0.1f)
            fillBar.Object.Show();
        fillBar.Fill.Color = Color.Blend(Empty, Full, Maths.Clamp01(value));
        fillBar.Value = value;
    }

    // Only the first rocket is ever fired; one still in flight is taken over.
    private void Fire()
    {
        TankRocket rocket = rockets[0];
        rocket.Object.Position = muzzle.Position;
        rocket.Object.LookAt(rocketTarget.Position);
        rocket.Object.Show();
        Vector3 line = rocketTarget.Position - crosshair.Position;
        Vector3 direction = line.Length() > 1e-5f ? Vector3.Normalize(line) : Vector3.Zero;
        rocket.Fire(direction);
        reloadTimer = 0f;
        muzzleFlash.Play();
        SoundManager.instance.Play(WhichSound.Rocket);
        Fired?.Invoke();
    }
}
