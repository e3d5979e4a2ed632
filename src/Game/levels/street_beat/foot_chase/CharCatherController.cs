namespace SirenStreet.Beatwalk;

/// <summary>
/// The dodging of a runner in the foot chase. The suspect dodges every obstacle by itself; the officer dodges by the
/// player's last swipe, and in the first chase ever the game slows down at each obstacle until the player swipes.
/// </summary>
public sealed class CharCatherController : Component
{
    public const float LessonTimeScale = 0.015f;

    private const float CheckDelay = 0.15f;
    private const float LessonStumbleDelay = 0.25f;

    /// <summary>
    /// How near an obstacle the runner must come to meet it. Nobody carries a collider for the run: meeting an
    /// obstacle is this distance on the ground, tested each frame, for the officer and the suspect alike.
    /// </summary>
    private const float ContactRange = 1.2f;

    public required Animator charAnimator;
    public string upAnim = "Jump", rightAnim = "DodgeRight", leftAnim = "DodgeLeft", downAnim = "Slide";
    public string runAnim = "Run", catchedAnim = "Catch", stumbleAnim = "Jogging Stumble";
    public required bool isPolice;
    public bool finishedRun;
    public int hitAmount;
    public bool isTutorialActive;
    public SwiperDir LastSlottedDir = SwiperDir.down;
    public bool isOnAnim;

    private readonly HashSet<DodgeItemController> met = [];
    private DodgeItemController? dodgeItemController;
    private Routine? jogRoutine, collisionRoutine, onAnimRoutine;
    private bool isRunning;

    public bool isOnCollision { get; private set; }

    /// <summary>The obstacle that the lesson is waiting on.</summary>
    public DodgeItemController? Awaited => isTutorialActive && isOnCollision ? dodgeItemController : null;

    public void OnCharCatcherINIT()
    {
        StopAll();
        (finishedRun, isOnAnim, isOnCollision, hitAmount, isRunning) = (false, false, false, 0, false);
        isTutorialActive = !DataModel.StreetCopTutorialData;
        LastSlottedDir = SwiperDir.down;
        dodgeItemController = null;
        met.Clear();
    }

    public void OnCharCatcherRESET() { }

    public void OnCharCatcherStart()
    {
        isRunning = true;
        charAnimator.Play(runAnim);
    }

    public void SetPoliceSwipe(SwiperDir dir, float runFor)
    {
        if (isTutorialActive)
            SetAnim(dir);
        else
            SetPoliceAnim(dir, runFor);
    }

    public void SetPoliceAnim(SwiperDir dir, float runFor)
    {
        if (isOnAnim)
            return;

        (isOnAnim, LastSlottedDir) = (true, dir);
        if (dir == SwiperDir.down)
        {
            isOnAnim = false;
            return;
        }

        charAnimator.Play(AnimOf(dir));
        onAnimRoutine?.Stop();
        onAnimRoutine = After(runFor, () => isOnAnim = false);
    }

    /// <summary>A dodge that meets the obstacle at once: the suspect's, and the officer's during the lesson.</summary>
    public void SetAnim(SwiperDir dir)
    {
        if (!isOnCollision || dodgeItemController is not { } item)
            return;

        collisionRoutine?.Stop();
        isOnCollision = false;
        if (isPolice)
        {
            StreetCop_UIManager.Instance.SetDragDirTutorial(false, SwiperDir.down);
            SoundManager.instance.Play(WhichSound.Swipe);
        }

        if (dir != item.ItemDir)
        {
            hitAmount++;
            if (isTutorialActive)
            {
                jogRoutine?.Stop();
                jogRoutine = After(LessonStumbleDelay, Stumble);
            }
            else
            {
                Stumble();
            }
        }
        else if (dir != SwiperDir.down)
        {
            charAnimator.Play(AnimOf(dir));
        }

        dodgeItemController = null;
        Time.Scale = 1f;
    }

    public void CheckAnim(SwiperDir dir, SwiperDir checkDir)
    {
        isOnCollision = false;
        dodgeItemController = null;
        if (dir == checkDir)
            return;

        hitAmount++;
        if (isPolice)
            CharController.Instance.dodgeFailCounter++;
        Stumble();
    }

    /// <summary>The officer's leap at the suspect.</summary>
    public void SetJump()
    {
        finishedRun = true;
        isRunning = false;
        charAnimator.Play(catchedAnim);
    }

    /// <summary>The suspect goes down.</summary>
    public void SetCaught()
    {
        finishedRun = true;
        isRunning = false;
        charAnimator.Play(catchedAnim);
    }

    protected override void OnUpdate()
    {
        if (!isRunning || finishedRun || RandomizedRunRoadManager.Instance is not { } road)
            return;

        // By index: going through the list as an interface would box its enumerator on every frame.
        IReadOnlyList<DodgeItemController> placed = road.Placed;
        for (int i = 0; i < placed.Count; i++)
        {
            DodgeItemController item = placed[i];
            if (met.Contains(item) || (item.Object.Position - Object.Position).Flat.Length() > ContactRange)
                continue;

            met.Add(item);
            Meet(item);
        }
    }

    protected override void OnDisable() => StopAll();

    private void Meet(DodgeItemController item)
    {
        (dodgeItemController, isOnCollision) = (item, true);
        if (!isPolice)
        {
            SetAnim(item.ItemDir);
        }
        else if (isTutorialActive)
        {
            StreetCop_UIManager.Instance.SetDragDirTutorial(true, item.ItemDir);
            Time.Scale = LessonTimeScale;
        }
        else
        {
            collisionRoutine?.Stop();
            collisionRoutine = After(CheckDelay, () => CheckAnim(LastSlottedDir, item.ItemDir));
        }
    }

    private void Stumble()
    {
        if (isPolice)
            CamController.Instance.CameraShake();
        charAnimator.Play(stumbleAnim);
    }

    private string AnimOf(SwiperDir dir) => dir switch
    {
        SwiperDir.up => upAnim,
        SwiperDir.left => leftAnim,
        SwiperDir.right => rightAnim,
        _ => downAnim,
    };

    private void StopAll()
    {
        jogRoutine?.Stop();
        collisionRoutine?.Stop();
        onAnimRoutine?.Stop();
    }
}
