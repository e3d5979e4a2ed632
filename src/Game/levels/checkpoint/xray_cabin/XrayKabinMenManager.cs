using SirenStreet.HandSearch;
using Item = SirenStreet.XrayKabinController.Item;

namespace SirenStreet;

/// <summary>
/// The queue at the body scanner: brings each passenger into the cabin, scans him, hands him over to the search,
/// and sends him on his way.
/// </summary>
public sealed class XrayKabinMenManager : Component
{
    private const float SecondsBeforeStepping = 1f;
    private const float StepSeconds = 1f;
    private const float LeaveSeconds = 1.9f;
    private const float LeaveTurnSeconds = 0.5f;
    private const float ReleasedYaw = -330f, ArrestedYaw = 330f;
    private const float ShowInFront = -0.2f;
    private const float FoundPopSeconds = 0.25f;
    private const float FoundSlideAfter = 0.5f, FoundSlideSeconds = 1f, FoundSlideTo = 2f, FoundShownFor = 2f;
    private const float CameraBackSeconds = 1f;

    public required XrayKabinController kabinController;
    public required XrayKabinUI kabinUI;

    /// <summary>Every passenger model. Each stands in a parent of its own, which carries him about.</summary>
    public required Animator[] menAnimators;
    public required XrayKabinHandSearch ellerSearch;

    /// <summary>The hands, with the search camera behind them.</summary>
    public required SceneObject eller;

    /// <summary>The scanner camera, which is also the level's.</summary>
    public required SceneObject camTra;
    public required Vector3 camRayPos, camRayRot;
    public required Vector3 camResistPos, camResistRot;

    /// <summary>Where an arrested passenger is led, and where a released one walks off.</summary>
    public required Vector3 endGoPos, endGoPosSol;

    /// <summary>Along the queue: the gap between two in line, the first place, and the middle of the cabin.</summary>
    public required float distanceBtwLine, firstLinePos, kabinCenterPos;
    public required SceneObject ray;
    public required SceneObject rayTablet;
    public required Image[] tabletItemImgs;
    public required XrayKabinCollider[] itemColliders;

    private Tween? camTween;
    private Routine? arrival;
    private XrayKabinController.Stage selected = null!;

    /// <summary>Which passenger of the level is being dealt with: 0, 1 or 2.</summary>
    public int MenSira { get; set; }

    public int FoundCount { get; private set; }

    public int TotalFoundItemCount { get; private set; }

    /// <summary>The model of the passenger being dealt with.</summary>
    public int WhichMen => ModelAt(MenSira);

    public Animator CurrentMenAnimator => menAnimators[WhichMen];

    public XrayKabinController.ItemGroup CurrentPassenger => selected.passengers[MenSira];

    public void Init(XrayKabinController.Stage stage)
    {
        selected = stage;
        MenSira = 0;
        StopRoutines();
        arrival = null;
        camTra.KillTweens();
        ray.Hide();
        rayTablet.Hide();
        ellerSearch.Park();
        eller.Hide();
        camTra.Show();
        foreach (Animator man in menAnimators)
        {
            man.Object.Parent!.KillTweens();
            man.Object.Hide();
        }

        for (int i = 0; i < XrayKabinController.PassengersPerLevel; i++)
        {
            Animator man = menAnimators[ModelAt(i)];
            man.Object.Parent!.At(0f, 0f, QueueSlot(i)).Turned(0f);
            man.Object.LocalRotation = Quaternion.Identity;
            man.Set("yalvar", false);
            man.Object.Show();
            man.Play("idle");
        }

        camTra.LocalPosition = camRayPos;
        camTra.LocalEuler = camRayRot;
        StartMenCome();
    }

    /// <summary>The next passenger steps into the cabin, and those behind him move up.</summary>
    public void StartMenCome()
    {
        (FoundCount, TotalFoundItemCount) = (0, 0);
        tabletItemImgs.SetActive(false);
        itemColliders.SetActive(false);

        XrayKabinController.ItemGroup passenger = CurrentPassenger;
        bool isHarmful = false;
        int shown = Math.Min(passenger.itemTypes.Length, XrayKabinController.PassengersPerLevel);
        for (int i = 0; i < shown; i++)
        {
            Item item = kabinController.GetItem(passenger.itemTypes[i]);
            Image picture = tabletItemImgs[i];
            picture.Sprite = item.sprite;
            picture.Object.LocalPosition = new Vector3(passenger.position2D[i], 0f);
            picture.Object.LocalEuler = new Vector3(0f, 0f, passenger.rotation2D[i]);
            picture.Object.LocalScale = new Vector3(passenger.scale2D[i]);
            picture.Show();
            itemColliders[i].Place(item, passenger.position3D[i]);
            itemColliders[i].Show();
            TotalFoundItemCount++;
            isHarmful |= item.isHarmful;
        }

        kabinController.hasHarmful = isHarmful;
        kabinUI.SetSearchButtonState(TotalFoundItemCount > 0);
        arrival?.Stop();
        arrival = After(SecondsBeforeStepping, StepUp);
    }

    /// <summary>The sweep is over: the officer decides.</summary>
    public void OnRayComplete()
    {
        ray.Hide();
        kabinUI.ShowFirstKararPanel();
    }

    /// <summary>From the scanner's view to the hands, which start where the camera was.</summary>
    public void PassTheSearchPos()
    {
        rayTablet.Hide();
        camTween?.Kill();
        camTra.Hide();
        eller.Show();
        ellerSearch.Init(camTra.Position);
    }

    /// <summary>The hands have found something. Returns whether there is more to find.</summary>
    public bool OnRayTriggerEnter(Item item, Vector3 showPos, Vector3 camPos)
    {
        SceneObject found = item.obj3D;
        found.KillTweens();
        found.LocalPosition = showPos + new Vector3(0f, 0f, ShowInFront);
        found.LocalScale = Vector3.Zero;
        found.Show();
        found.TweenScale(new Vector3(item.defaultScale), FoundPopSeconds).Eased(Ease.OutBack);
        found.TweenLocalPosition(Axis.X, FoundSlideTo, FoundSlideSeconds).Delayed(FoundSlideAfter);
        After(FoundShownFor, found.Hide);

        if (++FoundCount < TotalFoundItemCount)
            return true;

        CurrentMenAnimator.Play("scare");
        camTra.Position = camPos;
        camTra.Show();
        eller.Hide();
        camTween = camTra.TweenLocalPosition(camRayPos, CameraBackSeconds);
        kabinUI.ShowAnalyzePanel(TotalFoundItemCount);
        return false;
    }

    /// <summary>The passenger leaves the cabin: a released one walks off one way, an arrested one the other.</summary>
    public void StartMenGo(string state)
    {
        bool walks = state == "walk";
        rayTablet.Hide();
        Animator man = CurrentMenAnimator;
        man.Set("yalvar", false);
        man.Play(state);
        SceneObject carrier = man.Object.Parent!;
        carrier.KillTweens();
        carrier.TweenLocalEuler(new Vector3(0f, walks ? ReleasedYaw : ArrestedYaw, 0f), LeaveTurnSeconds)
            .Eased(Ease.Linear);
        carrier.TweenLocalPosition(walks ? endGoPosSol : endGoPos, LeaveSeconds).Eased(Ease.Linear);
        After(LeaveSeconds, man.Object.Hide);
    }

    private int ModelAt(int place) =>
        (place + DataModel.XrayKabinNumber * XrayKabinController.PassengersPerLevel) % menAnimators.Length;

    private float QueueSlot(int place) => firstLinePos - distanceBtwLine * place;

    private void StepUp()
    {
        for (int waiting = MenSira + 1; waiting < XrayKabinController.PassengersPerLevel; waiting++)
        {
            Animator man = menAnimators[ModelAt(waiting)];
            man.Play("walk");
            man.Object.Parent!.TweenLocalPosition(Axis.Z, QueueSlot(waiting - MenSira - 1), StepSeconds)
                .Eased(Ease.Linear).Then(() => man.Play("idle"));
        }

        Animator current = CurrentMenAnimator;
        current.Play("walk");
        current.Object.Parent!.TweenLocalPosition(Axis.Z, kabinCenterPos, StepSeconds).Eased(Ease.Linear)
            .Then(() =>
            {
                TarvoSDK.Helper.Vibrate(VibrationType.Medium);
                ray.Show();
                rayTablet.Show();
                SoundManager.instance.Play(WhichSound.Xray);
                current.Play("elkaldir");
            });
    }
}
