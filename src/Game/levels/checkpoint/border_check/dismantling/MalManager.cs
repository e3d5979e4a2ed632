using SirenStreet.TarvoSDK;

namespace SirenStreet;


/// <summary>
/// Collects the goods: one tap anywhere sends them all flying to the counter, and on to the analysis.
/// </summary>
public sealed class MalManager : Singleton<MalManager>
{
    private const float CloseInSeconds = 0.5f;
    private const float FlightSeconds = 1f;
    private const float RunUp = 0.8f;
    private const float DecisionViewSeconds = 1f;
    private const float CounterSwell = 0.3f;
    private const float SwellSeconds = 0.3f;

    /// <summary>The view of the driver while the player decides about him.</summary>
    public Vector3 camKararPosition = new(2.318f, 1.613f, -7.096f);
    public Vector3 camKararRotation = new(20f, -77.914f, 0f);

    public required Camera cam;
    public required SceneObject malCountParent;
    public required Label malNumberText;
    public required Image[] malSpritePool;

    /// <summary>The counter's icon, and what it shows so as not to give the goods away.</summary>
    public required Image malSpriteEndPoint;
    public required Sprite unknownGoods;
    public required SceneObject collectTutorial;

    private IReadOnlyList<MalEvent> mallar = [];
    private Vector3 camToplamaPosition;
    private Vector3 camToplamaRotation;
    private int poolIndex;
    private int collected;
    private bool isCollecting;

    /// <summary>The goods are in, and the camera has left the close-up.</summary>
    public event Action? Finished;

    public int TotalMalNumber => mallar.Count;

    public bool AwaitsTap { get; private set; }

    public bool StartCollecting
    {
        get => isCollecting;
        set
        {
            SoundManager.instance.Play(WhichSound.FindItem);
            isCollecting = AwaitsTap = value;
        }
    }

    public void Init(IReadOnlyList<MalEvent> mallar, Vector3 camToplamaPosition, Vector3 camToplamaRotation)
    {
        Dismiss();
        (this.mallar, this.camToplamaPosition, this.camToplamaRotation) =
            (mallar, camToplamaPosition, camToplamaRotation);
        collected = 0;
        malNumberText.Text = "0";
        malSpriteEndPoint.Sprite = unknownGoods;
        malCountParent.Show();
    }

    /// <summary>Gives the collection up wherever it stands, and clears the screen of it.</summary>
    public void Dismiss()
    {
        isCollecting = AwaitsTap = false;
        collectTutorial.Hide();
        malCountParent.Hide();
        foreach (Image icon in malSpritePool)
        {
            icon.KillTweens();
            icon.Hide();
        }
    }

    /// <summary>Closes in on the goods.</summary>
    public void SetCamToToplama(Action? callback = null)
    {
        cam.KillTweens();
        cam.TweenPosition(camToplamaPosition, CloseInSeconds);
        cam.TweenEuler(camToplamaRotation, CloseInSeconds).Then(() => callback?.Invoke());
    }

    protected override void OnDisable() => Dismiss();

    protected override void OnUpdate()
    {
        if (!AwaitsTap || !Pointer.Pressed)
            return;

        AwaitsTap = false;
        foreach (MalEvent item in mallar.Where(item => item.Object.IsLive))
        {
            SendIcon(item);
            item.Hide();
        }
    }

    private void SendIcon(MalEvent item)
    {
        collectTutorial.Hide();
        SoundManager.instance.PlaySeries(WhichSound.CollectMal);
        Helper.VibrateSeries(this, VibrationType.Light);

        // With more goods than icons, one that is on its way lands at once to make room.
        Image icon = malSpritePool[poolIndex];
        poolIndex = (poolIndex + 1) % malSpritePool.Length;
        icon.CompleteTweens();

        icon.Sprite = malSpriteEndPoint.Sprite = item.picture;
        icon.Object.Position = cam.WorldToScreen(item.Object.Position) with { Z = 0f };
        icon.Show();
        icon.TweenPosition(malSpriteEndPoint.Object.Position, FlightSeconds).Eased(Ease.InOutExpo).Then(() =>
        {
            icon.Hide();
            CountOne();
        });
    }

    private void CountOne()
    {
        malNumberText.Text = $"{++collected}";
        malSpriteEndPoint.PunchScale(CounterSwell, SwellSeconds);
        if (!isCollecting || (collected < mallar.Count && mallar.Any(item => item.Object.IsLive)))
            return;

        cam.KillTweens();
        isCollecting = false;
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        BorderUI.instance.ShowAnalyzePanel();

        // A flight from the hiding place would lead through the car or the driver, so it starts from a cut.
        cam.Object.Euler = camKararRotation;
        cam.Object.Position = camKararPosition - cam.Object.Forward * RunUp;
        cam.TweenPosition(camKararPosition, DecisionViewSeconds);
        Finished?.Invoke();
    }
}
