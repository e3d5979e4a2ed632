namespace SirenStreet.Levels.PullOver;

/// <summary>
/// One car of the passing traffic: its trip down a lane, its answer to the radar, and the seat and window through
/// which the stopped driver is questioned.
/// </summary>
public sealed class PullOverCar : Component
{
    public const float FreePace = 0.8f;

    /// <summary>A locked car runs at about 0.6 of its free pace, which gives the radar time.</summary>
    public const float LockedPace = 1.33f;

    private const float SmokeDelay = 0.75f;
    private const float WindowSeconds = 1f;
    private const float ScaleInSeconds = 0.3f;

    /// <summary>The car of the chase levels that matches this one.</summary>
    public int carValue;

    /// <summary>Where the questioning camera stands for this car when it is stopped.</summary>
    public required PositionRotationHolder camPosition;

    public required Particles smokeParticle;
    public required PullOverSpeedIndicator indicator;
    public required Car car;
    public required Outline outline;
    public Driver? currentDriver;
    public PullOverCarController carController = null!;
    public required SceneObject driverSeatTransform;
    public required PullOverUIController uiController;

    /// <summary>At the wheel while the car is in traffic; the role's own figure takes over once it stops.</summary>
    public required Person rider;

    public Routine? currCor;
    public float carSpeed = FreePace;
    public bool isCarActive;
    public bool isSpikeOn;
    public bool shouldBeFined;

    public Driver? GetDriver => currentDriver;

    public Wheels wheelAnimator => car.Wheels;

    protected override void OnWake() => carController = Object.FindAbove<PullOverCarController>()!;

    public void ActivateCar(Vector3 start, Vector3 end, int speed, Driver tmpDriver)
    {
        if (!Object.Active)
            return;

        currentDriver = tmpDriver;
        isCarActive = true;
        isSpikeOn = false;
        carSpeed = FreePace;
        float tripSeconds = SpeedBands.TripSeconds(speed);
        shouldBeFined = SpeedBands.ShouldBeFined(speed);
        indicator.ResetIndicator(speed, SpeedBands.ColourOf(speed));
        indicator.Hide();

        // Far off, at the wheel, only the face's mood tells; a new look would cost a mesh mid-play.
        rider.Face.Mood = tmpDriver.character.RestingMood;
        rider.Show();
        car.SetDriverWindow(0f);
        Object.Position = start;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(1f, ScaleInSeconds).Delayed(Chance.Range(0, 3)).Then(() =>
        {
            StopTravel();
            this.Show();
            currCor = Run(Travel(start, end, tripSeconds));
            wheelAnimator.Enabled = true;
        });
    }

    public bool CanBePulled() => indicator.isOpen;

    /// <summary>Every frame that the radar's ray rests on the car.</summary>
    public void CarInSightOfRadar()
    {
        if (!isCarActive)
            return;

        carSpeed = LockedPace;
        indicator.Show();
        indicator.OnInSightCar();
        if (indicator.isOpen)
            uiController.SetPullButtonsGrayscale(true);
        outline.Enabled = true;
    }

    public void CarOutSight()
    {
        if (!isCarActive)
            return;

        carSpeed = FreePace;
        outline.Enabled = false;
        uiController.SetPullButtonsGrayscale(false);
    }

    public void DeActivateCar()
    {
        StopTravel();
        isCarActive = false;
        indicator.HardResetIndicator();
        outline.Enabled = false;
        wheelAnimator.Enabled = false;
        Object.KillTweens();
        Object.LocalScale = Vector3.One;
    }

    public void StopTravel()
    {
        currCor?.Stop();
        currCor = null;
    }

    /// <summary>The role's figure takes the wheel, facing down the road.</summary>
    public void OpenDriver()
    {
        rider.Hide();
        if (currentDriver is not { } role)
            return;

        PullOverCharacter figure = role.character;
        figure.Object.Position = driverSeatTransform.Position;
        figure.Object.LocalEuler = new Vector3(0f, 180f, 0f);
        figure.Show();
        this.Show();
        if (figure.drunkness == 2f && figure.IsWeedUser)
            After(SmokeDelay, smokeParticle.Play);
    }

    public void OpenWindow() => Run(Window(0f, 1f));

    public void CloseWindows()
    {
        StopTravel();
        car.SetDriverWindow(0f);
        smokeParticle.Stop();
    }

    public void WheelAnimations(bool state) => wheelAnimator.Enabled = state;

    public void ChangeCarStateForSpike(bool state) => isSpikeOn = state;

    private IEnumerator<Wait> Travel(Vector3 start, Vector3 end, float tripSeconds)
    {
        yield return Wait.EndOfFrame;
        for (float t = 0f; t < tripSeconds && isCarActive;)
        {
            if (!isSpikeOn)
            {
                Object.Position = Vector3.Lerp(start, end, Maths.Clamp01(t / tripSeconds));
                t += Time.Delta / carSpeed;
            }

            yield return Wait.Frame;
        }

        if (!isCarActive)
            yield break;

        carSpeed = FreePace;
        currCor = null;
        carController.EnQueueCarFromQueue(this);
    }

    private IEnumerator<Wait> Window(float from, float to)
    {
        for (float t = 0f; t < WindowSeconds; t += Time.Delta)
        {
            car.SetDriverWindow(Maths.Blend(from, to, t / WindowSeconds));
            yield return Wait.Frame;
        }

        car.SetDriverWindow(to);
    }
}
