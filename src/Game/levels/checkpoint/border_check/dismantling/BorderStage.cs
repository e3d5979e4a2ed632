using CheckTool = SirenStreet.BorderCheckController.CheckTool;

namespace SirenStreet;


/// <summary>A game in which one part of a car is taken apart, until the goods behind it lie in view.</summary>
public abstract class BorderStage : Component
{
    private const float ApproachSeconds = 1f;
    private const float FlightSeconds = 1f;

    private static readonly Vector3 Tumble = new(50f, -70f, 110f);

    public required Camera cam;
    public required MalManager malManager;

    /// <summary>The goods.</summary>
    public required MalEvent[] mallar;

    /// <summary>The view of the goods while they are collected.</summary>
    public required Vector3 camToplamaPosition, camToplamaRotation;

    /// <summary>The hint for the first step.</summary>
    public required SceneObject tutorial;

    /// <summary>
    /// Stages share their tools, which take their size and bearing from this object. It is hidden until the camera
    /// has arrived, since from further off the arms would be seen to belong to nobody.
    /// </summary>
    public required SceneObject toolSpace;

    /// <summary>What is only there for the close-up.</summary>
    public required SceneObject kisimim;

    /// <summary>The parts that come off.</summary>
    public SceneObject[] ayrilanKisimlar = [];

    private (Vector3 Position, Vector3 Angles)[]? wholePoses;

    public enum StageSection
    {
        None,

        /// <summary>Twisting.</summary>
        Dondurme,

        /// <summary>Cutting or removing.</summary>
        Cikarma,

        /// <summary>Collecting.</summary>
        Toplama,

        /// <summary>Opening.</summary>
        Acma,
    }

    public StageSection Section { get; set; }

    public bool IsMechanicReady { get; set; }

    public SceneObject obj => Object;

    public SceneObject Tutorial => tutorial;

    public IReadOnlyList<MalEvent> Mallar => mallar;

    public bool TakesInput => IsMechanicReady && Controller.IsGameReady;

    protected BorderCheckController Controller { get; private set; } = null!;

    protected SceneObject Tool { get; private set; } = null!;

    /// <summary>Flies the camera to the hiding place and starts the game.</summary>
    public void SetCamTransform(Vector3 position, Vector3 rotation, BorderCheckController controller, CheckTool tool)
    {
        (Controller, Tool) = (controller, tool.tool.Under(toolSpace));
        IsMechanicReady = false;
        toolSpace.Hide();
        kisimim.Show();
        tutorial.Hide();
        SetMalActiveState(false);
        SetMalColliderState(false);
        malManager.Init(mallar, camToplamaPosition, camToplamaRotation);

        Begin();
        Approach(position, rotation).Then(toolSpace.Show).Then(OnCameraArrived);
    }

    public void SetMalColliderState(bool state)
    {
        foreach (MalEvent item in mallar)
            item.SetCollider(state);
    }

    public void SetMalActiveState(bool state)
    {
        foreach (MalEvent item in mallar)
            item.Turned(DrawTilt()).SetActive(state);
    }

    /// <summary>Puts away what is only there for the close-up.</summary>
    public virtual void CloseKisimim() => kisimim.Hide();

    /// <summary>
    /// The first call notes where the parts that come off belong, and every later one puts them back.
    /// </summary>
    public void SetAyrilanlar()
    {
        wholePoses ??= [.. ayrilanKisimlar.Select(part => (part.LocalPosition, part.LocalEuler))];
        foreach ((SceneObject part, (Vector3 position, Vector3 angles)) in ayrilanKisimlar.Zip(wholePoses))
        {
            part.KillTweens();
            part.At(position).Turned(angles).Show();
        }
    }

    /// <summary>Ends the work of the grinder or the pry bar: the cover flies off and the camera closes in.</summary>
    public void ThrowOff(SceneObject cover, Vector3 to)
    {
        IsMechanicReady = false;
        tutorial.Hide();
        SetMalActiveState(true);
        cover.TweenLocalPosition(to, FlightSeconds).Then(cover.Hide);
        cover.TweenLocalEuler(Tumble, FlightSeconds).Relative();

        Section = StageSection.Toplama;
        malManager.collectTutorial.Show();
        malManager.SetCamToToplama(OfferGoods);
        if (Controller.checkStage.item.isHarmful)
            TarvoSDK.QuestSystem.Instance.LogQuest(TarvoSDK.QuestEnum.QuestID.QuestID_16);
    }

    protected abstract void Begin();

    protected virtual void OnCameraArrived() { }

    /// <summary>How one of the goods lies in the hiding place.</summary>
    protected virtual Vector3 DrawTilt() => Vector3.Zero;

    protected void OfferGoods()
    {
        Section = StageSection.Toplama;
        SetMalColliderState(true);
        malManager.collectTutorial.Show();
        malManager.StartCollecting = true;
    }

    // The level can be left at any moment, and a camera still in flight would carry the game on without it.
    protected override void OnDisable()
    {
        cam.KillTweens();
        (Section, IsMechanicReady) = (StageSection.None, false);
        malManager.Dismiss();
        CloseKisimim();
    }

    // Turning evenly from one view to the other would lose sight of the car on the way, so the gaze travels instead.
    private Tween Approach(Vector3 position, Vector3 rotation)
    {
        Vector3 gaze = SeenFrom(cam.Object.Position, cam.Object.Rotation);
        Tween flight = cam.TweenPosition(position, ApproachSeconds);
        Tween.Value(gaze, SeenFrom(position, Quaternion.Euler(rotation)), ApproachSeconds, cam.Object.LookAt)
            .OwnedBy(cam);
        return flight;

        Vector3 SeenFrom(Vector3 eye, Quaternion turn) =>
            eye + turn * Vector3.Forward * Vector3.Distance(eye, mallar[0].Object.Position);
    }
}
