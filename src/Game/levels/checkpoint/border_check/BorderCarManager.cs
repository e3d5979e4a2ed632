/*
 * Takes the cars of one border stage past the barrier. Init turns the stage's car types into a
 * queue, LetCarCome drives up the car at passingCarCount, and ShowInfo then offers the choice.
 * WaveThrough, or the let-go handler of the search, sends the car off with LetCarGo and moves on
 * with CheckNextCar, which calls the next car or ends the shift. The counter, currentCar and
 * IsThisCarSelected describe the car at the barrier and are shared with the search code.
 */
using CheckStage = SirenStreet.BorderCheckController.CheckStage;

namespace SirenStreet;

/// <summary>The queue at the barrier: brings each car up, tells what is known of it, and lets it go.</summary>
public sealed partial class BorderCarManager : Component
{
    private const float ArrivalSeconds = 1f;
    private const float DepartureSeconds = 2f;
    private const float SecondsBetweenCars = 1f;
    private const float QuotaEndDelay = 2f;

    public required SceneObject infoObj;
    public required SceneObject bottomBtns;
    public required SceneObject dailyQuotaObj;
    public required Camera cam;
    public required Vector3 camCheckPos;
    public required Vector3 camCheckRot;
    public required Animator bariyerAnimator;
    public required InfoLine[] infoLines;
    public required float carStartPosZ;
    public required float carGoPosZ;
    /// <summary>
    /// Text ids of reassuring signs. DrawInfo shuffles this array and negativeLocalID in place, and
    /// each needs at least as many entries as infoLines.
    /// </summary>
    public required int[] positiveLocalID;
    public required int[] negativeLocalID;
    /// <summary>
    /// The queue needs at least this many cars, since passingCarCount indexes it: a quota of 4
    /// reads entries 0 to 3.
    /// </summary>
    public required int carQuota;
    public required RoadmapManager roadmapManager;
    public required SceneObject suspectCarObj;
    public required SceneObject handTutorial1;
    public required SceneObject handTutorial2;

    private BorderCheckController controller = null!;
    private CheckStage selectedStage = null!;
    private CheckStage[] queue = [];
    private SceneObject currentCar = null!;
    private int passingCarCount;
    /// <summary>
    /// False while the first car is held back for the captain; OnUpdate then lets it come and sets
    /// this to true again. Init has to run after OnEnable, which would otherwise cancel the hold,
    /// and no car would come.
    /// </summary>
    private bool IsReady = true;

    /// <summary>Whether the car at the barrier is the one with the goods.</summary>
    public bool IsThisCarSelected { get; private set; }

    private static bool IsFirstBorderLevel => DataModel.BorderCheckNumber == 0;

    private static bool GuideIsSpeaking => CaptainController.instance.captainInUse;

    public void Init(CheckStage selectedStage, CheckStage[] allStages, BorderCheckController controller)
    {
        (this.selectedStage, this.controller) = (selectedStage, controller);
        cam.At(camCheckPos).Turned(camCheckRot);
        nothingFoundObj.Hide();
        dailyQuotaObj.Hide();
        HideChoices();
        ResetTools();
        passingCarCount = 0;
        roadmapManager.Init(passingCarCount);

        // The stage's own type must map to selectedStage itself. If two stages both used a sedan,
        // First might return the other one, its hide point would not match, and no car in the
        // queue would count as the suspect's. A type that no stage uses makes First throw.
        queue = [.. selectedStage.gelenAraclar.Select(StageOf)];
        foreach (CheckStage queued in queue)
            queued.stage.SetAyrilanlar();

        // On a new player's first day, the first car waits for the captain to finish.
        IsReady = !IsFirstBorderLevel;
        if (IsReady)
            LetCarCome(0f);

        CheckStage StageOf(AracTipi type) =>
            type == selectedStage.aracTipi ? selectedStage : allStages.First(stage => stage.aracTipi == type);
    }

    public void OnPoliceButtonClick()
    {
        if (GuideIsSpeaking)
            return;

        GameManager.instance.PlayButtonClick();
        HideChoices();
        searchToolsPanel.Show();
        handTutorial2.SetActive(IsFirstBorderLevel && IsThisCarSelected);
    }

    public void OnLetGoClick()
    {
        if (GuideIsSpeaking)
            return;

        GameManager.instance.PlayButtonClick();
        WaveThrough();
    }

    public void CheckNextCar()
    {
        // With a quota of 4, the first three calls bring up cars 1, 2 and 3 of the queue, counted
        // from 0, and the fourth ends the shift. Letting the suspect go does not end it early; the
        // remaining cars still come.
        if (++passingCarCount < carQuota)
        {
            LetCarCome(SecondsBetweenCars);
            return;
        }

        // The goods got through. The stage counter stays, so the same cars come again next time.
        passingCarCount = carQuota;
        dailyQuotaObj.Show();
        controller.GameSuccessPercentage = BorderCheckController.LowestSuccess;
        GameManager.instance.ShowSuccessPanel(BorderCheckController.LowestSuccess, QuotaEndDelay);
    }

    protected override void OnEnable() => IsReady = true;

    protected override void OnDisable() => IsReady = true;

    protected override void OnUpdate()
    {
        if (IsReady || GuideIsSpeaking)
            return;

        IsReady = true;
        LetCarCome(0f);
    }

    /// <summary>
    /// The body runs after the delay and reads passingCarCount only then, so the counter must
    /// already point at the arriving car.
    /// </summary>
    private void LetCarCome(float delay) => After(delay, () =>
    {
        CheckStage arriving = queue[passingCarCount];
        BorderCheckController.BorderCar car = controller.GetCar(arriving.aracTipi);
        handTutorial1.Hide();
        handTutorial2.Hide();
        ResetTools();
        roadmapManager.Init(passingCarCount);
        // The type alone is not enough, as several stages can share one; the hide point tells them
        // apart.
        IsThisCarSelected = arriving.aracTipi == selectedStage.aracTipi
            && arriving.hidePoint == selectedStage.hidePoint;

        currentCar = car.obj;
        // A tween left from an earlier drive would pull against the new one, so it is stopped
        // before the car is put at its start. Only Z changes; the car keeps its own X and Y.
        currentCar.KillTweens();
        currentCar.At(currentCar.LocalPosition with { Z = carStartPosZ }).Show();
        currentCar.TweenLocalPosition(Axis.Z, car.stopPosZ, ArrivalSeconds).Then(ShowInfo);
        bariyerAnimator.Play("Close");

        controller.SetCarReady(arriving);
        controller.SetWheels(true, arriving);
        SoundManager.instance.PlayRandom(WhichSound.CarStop);
    });

    private void ShowInfo()
    {
        CarInfo[] lines = DrawInfo();
        for (int i = 0; i < lines.Length; i++)
            infoLines[i].Tell(lines[i]);

        infoObj.Show();
        bottomBtns.Show();
        suspectCarObj.SetActive(IsThisCarSelected);
        handTutorial1.SetActive(IsFirstBorderLevel && IsThisCarSelected);
        controller.SetWheels(false, queue[passingCarCount]);
    }

    // Most lines tell the truth about the car. At most one points the other way.
    private CarInfo[] DrawInfo()
    {
        Chance.Shuffle(positiveLocalID);
        Chance.Shuffle(negativeLocalID);
        // The first border level has an odd line in any case; later ones leave it to the draw.
        bool hasOddLine = Chance.Range(0, 2) == 0 || IsFirstBorderLevel;

        var lines = new CarInfo[infoLines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            bool isPositive = hasOddLine && i == 0 ? IsThisCarSelected : !IsThisCarSelected;
            lines[i] =
                new CarInfo(Localizator.Localize((isPositive ? positiveLocalID : negativeLocalID)[i]), isPositive);
        }

        // Without this shuffle the odd line would stand first whenever there is one, and give
        // itself away.
        Chance.Shuffle(lines);
        return lines;
    }

    // Also where a search has cleared the car, so it makes no click of its own.
    private void WaveThrough()
    {
        AdManager.ShowIntersititial(true, () =>
        {
            GameManager.instance.ShowRadioFeedback(IsThisCarSelected ? RadioFeedback.Negative : RadioFeedback.Positive);
            HideChoices();
            // LetCarGo comes first because it looks up the wheels at passingCarCount. After
            // CheckNextCar that would be the next car, or past the end of the queue after the last
            // one.
            LetCarGo();
            CheckNextCar();
        }, false);
    }

    private void LetCarGo()
    {
        // Kept in a local because the next car can replace currentCar after one second, while this
        // one takes two to leave and must still be the one hidden.
        SceneObject leaving = currentCar;
        bariyerAnimator.Play("Open");
        controller.SetWheels(true, queue[passingCarCount]);
        leaving.TweenLocalPosition(Axis.Z, carGoPosZ, DepartureSeconds).Eased(Ease.InCubic);
        After(DepartureSeconds, leaving.Hide);
    }

    /// <summary>
    /// Leaves nothingFoundObj and dailyQuotaObj alone; Init hides those itself.
    /// </summary>
    private void HideChoices()
    {
        handTutorial1.Hide();
        handTutorial2.Hide();
        bottomBtns.Hide();
        searchToolsPanel.Hide();
        infoObj.Hide();
        suspectCarObj.Hide();
    }

    /// <summary>
    /// isPositive is the tone of the message, which sets its colour and mark, and not whether it is
    /// true of the car.
    /// </summary>
    public readonly record struct CarInfo(string message, bool isPositive);
}
