using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>
/// The helicopter chase: the police helicopter lifts off as the suspect's car races past, and follows it down the
/// valley road. Dragging steers it sideways; holding the car in the searchlight fills the catch while the gun wears
/// the car down, and either wins, in slow motion, with a rocket. The car reaching the tunnel loses.
/// </summary>
public sealed class HelicopterGameManager : Component, ILevel
{
    private const float TutorialSeconds = 3f;
    private const float EndDelay = 3f;
    private const float AfterWin = 1f;
    private const float SlowMoSeconds = 0.6f;
    private const float RocketAt = 0.4f;
    private const float CameraSeconds = 1f;
    private const float BlastRadius = 3f;

    /// <summary>How hard the roadblock's parts are thrown when it goes up, in newton seconds a kilogram.</summary>
    private const float ThrowPerKilogram = 9f;

    public required SceneObject tutorial;

    /// <summary>The roadblock's loose parts, held still until the suspect gets through.</summary>
    public required Body[] bodies;

    /// <summary>The roadblock going up.</summary>
    public required Particles explosion;
    public required SceneObject[] catcherCone;
    public required SceneObject fillBar;
    public required Body catchCarRb;
    public float expForce = 900_000f;

    /// <summary>One police car for each car the player can own, of which the chosen one is shown.</summary>
    public required SceneObject[] copCars;

    /// <summary>The camera, which swings to <see cref="camFollowTarget"/> for the finish.</summary>
    public required SceneObject camFollow;
    public required SceneObject camFollowTarget;

    /// <summary>Where the rocket flies: the suspect's car.</summary>
    public required SceneObject target;
    public required SceneObject rocket;
    public required Particles explosionParticle;
    public required Particles gun;
    public required HelicopterTakeOff takeOff;
    public required Camera levelCam;
    public float endValue = 1f;
    public float duration = 0.55f;

    public HelicopterState state;
    public bool isTweenStarted;
    public bool isTweenStarted2;
    public bool tutorialCorStarted;
    public float lerpTime;
    public float slowMoTimer;
    public float startFixedDelta;

    /// <summary>Set once the suspect is on the last stretch: a win is then ignored.</summary>
    public bool isGonnaLose;

    private IResetable[] resetables = [];
    private bool isInited;
    private ETransform[] poses = [];
    private SceneObject[] posed = [];

    /// <summary>How many times an ending has been booked since the last reset: never more than one.</summary>
    public int Endings { get; private set; }

    /// <summary>The rocket has blown the suspect's car off the road.</summary>
    public bool Blown { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => ResetAll();

    public void OnLevelRefresh() { }

    // The rotor and the sirens stop with the level, whatever it was doing.
    public void OnLevelClose() => Quieten();

    public Camera GetLevelCamera() => levelCam;

    public bool IsThatState(HelicopterState value) => state == value;

    public void ResetAll()
    {
        if (!isInited)
        {
            startFixedDelta = Time.PhysicsStep;
            resetables = LomarHelper.Helper.Gather<IResetable>(Object);
            posed = [camFollow, rocket, .. bodies.Select(body => body.Object)];
            poses = [.. posed.Select((part, i) =>
                new ETransform(part.Name, true, i, part.LocalPosition, part.LocalEuler, part.LocalScale))];
            isInited = true;
        }

        tutorialCorStarted = false;
        StopRoutines();
        Reseting();
        foreach (IResetable part in resetables)
            part.Reseting();
    }

    public void Reseting()
    {
        Quieten();
        tutorial.Hide();
        state = HelicopterState.None;
        Endings = 0;
        Blown = false;
        lerpTime = 0f;
        slowMoTimer = 0f;
        Time.Scale = 1f;
        Time.PhysicsStep = startFixedDelta * 1f;
        (isGonnaLose, isTweenStarted, isTweenStarted2) = (false, false, false);

        for (int i = 0; i < posed.Length; i++)
        {
            posed[i].KillTweens();
            posed[i].LocalPosition = poses[i].pos;
            posed[i].LocalRotation = Quaternion.Euler(poses[i].rot);
        }

        Hold(catchCarRb);
        explosionParticle.Stop();
        explosionParticle.Clear();
        explosion.Stop();
        explosion.Clear();
        gun.Stop();
        gun.Clear();
        rocket.Hide();
        foreach (SceneObject cone in catcherCone)
            cone.Hide();
        fillBar.Hide();
        int chosen = DataModel.SelectedCar % copCars.Length;
        for (int i = 0; i < copCars.Length; i++)
        {
            copCars[i].Active = i == chosen;
            copCars[i].Children[0].Show();
        }

        foreach (Body body in bodies)
            Hold(body);
    }

    /// <summary>The helicopter is up and the player has it: the gun opens up and the bars come on.</summary>
    public void OnAirborne()
    {
        if (state != HelicopterState.None)
            return;

        fillBar.Show();
        gun.Play();
    }

    public void GameFinished()
    {
        if (state != HelicopterState.None || isGonnaLose)
            return;

        SoundManager.instance.Stop(WhichSound.MP);
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        state = HelicopterState.Win;
        HideCatch();
        Run(ShowPanel(isWin: true));
        Log.Info("Game Winned");
    }

    public void GameFailed()
    {
        if (state != HelicopterState.None)
            return;

        SoundManager.instance.Stop(WhichSound.MP);
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
        state = HelicopterState.Fail;
        Vector3 blast = explosion.Object.Position;
        foreach (Body body in bodies)
        {
            Release(body);
            Vector3 away = (body.Object.Position - blast) with { Y = 0f };
            body.AddImpulse((away.Unit * 0.6f + Vector3.Up) * body.Mass * ThrowPerKilogram);
            body.AddTorqueImpulse(new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), 0f) * body.Mass * 2f);
        }

        HideCatch();
        SoundManager.instance.Play(WhichSound.Explosion);
        explosion.Object.Show();
        explosion.Play();
        Run(ShowPanel(isWin: false));
        Log.Info("Game Failed");
    }

    protected override void OnStart() => ResetAll();

    protected override void OnPhysicsStep()
    {
        // A finger already down when the hint appears counts, but not one lifted before it.
        if (!tutorialCorStarted && tutorial.Active && (Pointer.Pressed || Pointer.Held))
        {
            tutorialCorStarted = true;
            After(TutorialSeconds, tutorial.Hide);
        }

        if (state == HelicopterState.Win)
            SlowMotion();
    }

    private void SlowMotion()
    {
        if (slowMoTimer < SlowMoSeconds)
        {
            Time.Scale = 1f - slowMoTimer;
            slowMoTimer += Time.Delta;
            Time.PhysicsStep = Time.Scale * startFixedDelta;
            if (!isTweenStarted2)
            {
                isTweenStarted2 = true;
                camFollow.TweenPosition(camFollowTarget.Position, CameraSeconds).Eased(Ease.InCubic);
            }
        }

        if (slowMoTimer < RocketAt || isTweenStarted)
            return;

        isTweenStarted = true;
        foreach (SceneObject cone in catcherCone)
            cone.Hide();
        SoundManager.instance.Play(WhichSound.Rocket);
        rocket.Show();
        Vector3 from = rocket.Position;
        Tween.Value(0f, endValue, duration, value =>
        {
            lerpTime = value;
            Vector3 aim = target.Position + Vector3.Up * 0.6f;
            rocket.Position = Vector3.Lerp(from, aim, Maths.Clamp01(lerpTime));
            rocket.LookAt(aim);
        }).OwnedBy(rocket).Then(BlowUp);
    }

    private void BlowUp()
    {
        SoundManager.instance.Play(WhichSound.Explosion);
        TarvoSDK.Helper.Vibrate(VibrationType.Hard);
        Release(catchCarRb);
        Vector3 car = catchCarRb.Object.Position;

        // From behind and a little below, so that the car goes up nose first and over.
        catchCarRb.AddExplosionForce(expForce, car - Vector3.Forward * 1f - Vector3.Up * 0.8f, BlastRadius);
        catchCarRb.AddTorqueImpulse(catchCarRb.Object.Right * catchCarRb.Mass * 3f);
        explosionParticle.Object.Position = car + Vector3.Up * 0.5f;
        explosionParticle.Play();
        rocket.Hide();
        Blown = true;
        Time.Scale = 1f;
        Time.PhysicsStep = startFixedDelta;
    }

    private void HideCatch()
    {
        gun.Stop();
        takeOff.carUI.Hide();
        foreach (SceneObject cone in catcherCone)
            cone.Hide();
        fillBar.Hide();
    }

    private static void Hold(Body body)
    {
        body.HasGravity = false;
        body.Frozen = Axes.All;
        body.Velocity = body.Spin = Vector3.Zero;
    }

    private static void Release(Body body)
    {
        body.HasGravity = true;
        body.Frozen = Axes.None;
    }

    private static void Quieten()
    {
        foreach (WhichSound sound in (WhichSound[])[WhichSound.Helicopter, WhichSound.Siren, WhichSound.MP])
            SoundManager.instance.Stop(sound);
    }

    // The ending is not re-armed afterwards: a chase that stays on behind the panel must not book a second one.
    private IEnumerator<Wait> ShowPanel(bool isWin)
    {
        Endings++;
        SoundManager.instance.Stop(WhichSound.Siren);
        yield return Wait.Seconds(EndDelay);
        Quieten();
        if (isWin)
        {
            GameManager.instance.ShowSuccessPanel(1f, 1f);
        }
        else
        {
            GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Helicopter, "");
            GameManager.instance.ShowFailPanel(0f, false, null);
        }

        if (isWin)
            yield return Wait.Seconds(AfterWin);
        Time.Scale = 1f;
        Time.PhysicsStep = startFixedDelta * Time.Scale;
    }
}
