using SirenStreet.Beatwalk;

namespace SirenStreet;

/// <summary>
/// The street beat: the officer walks a street past passers-by, stops them one by one and decides what becomes of
/// each. The layout comes from the level's own counter; a runner's arrest can turn the beat into a foot chase.
/// </summary>
public sealed class StreetCop_GameManager : Component, IFootChaseLevel
{
    private const float FightCopSeconds = 5.25f;
    private static readonly Vector3 OutOfSight = new(0f, -5f, 0f);

    public static StreetCop_GameManager Instance { get; private set; } = null!;

    public required StreetCop_LevelManager[] streetCop_LevelManagers;
    public RandomizedRunRoadManager? randomizedRunRoadManager;
    public required Animator fightherCop;
    public required SceneObject policeCharReferanceObject;
    public required StreetCop_UIManager streetCop_UIManager;
    public required SceneObject cartMoverPolice;

    /// <summary>What a parked VIP car's video icon turns to face.</summary>
    public required SceneObject camTransformCarTicket;
    public required SceneObject tutorialArrowHolder;
    public float yPos = 2.4f;
    public required Camera levelCam;
    public required CharController charControllerRef;
    public required PoliceMovementRoadController playerRoadMovementController;
    public required BezierPath[] walkRoads;
    public required BezierPath[] runRoads;
    public required BezierPath startLevelWalk, startLevelRun;
    public required SceneObject vidIcon;
    public required VideoBadge vidBadge;
    public int currentLevel;
    public bool isCarTicket;
    public int randomChase;
    public int tutorialID;
    public required string[] animationNames;
    public required Vector3[] animationOffsets;
    public WhichSound? loopSound;

    public SceneObject levelObj => Object;

    private TarvoInt Counter => isCarTicket ? DataModel.CarTicketLevelData : DataModel.StreetCopLevelData;

    public void OnLevelInit()
    {
        Instance = this;
        vidIcon.Position = OutOfSight;
        vidIcon.Show();
        // Parked out of sight, and switched off too, so that no camera or shadow draws them beneath the street.
        fightherCop.KillTweens();
        fightherCop.Object.Position = OutOfSight;
        fightherCop.Hide();
        vidBadge.ShowTickets(GameManager.instance.SkipItTicketCount);
        cartMoverPolice.KillTweens();
        cartMoverPolice.Position = new Vector3(0f, -15f, 0f);
        cartMoverPolice.Hide();
        StopChaseSound();

        currentLevel = Counter % streetCop_LevelManagers.Length;
        foreach (StreetCop_LevelManager layout in streetCop_LevelManagers)
        {
            layout.Hide();

            // Every layout's fight stands in the world, so one lost in another layout would still be out on this one.
            foreach (NpcController npc in layout.levelItems.OfType<NpcController>())
                npc.PutFightAway();
        }

        (randomChase, tutorialID) = (Chance.Range(0, 3), 0);

        StreetCop_LevelManager chosen = streetCop_LevelManagers[currentLevel];
        int road = chosen.roadID == -1 ? currentLevel % walkRoads.Length : chosen.roadID;
        (BezierPath walk, BezierPath run) = !isCarTicket && currentLevel == 0
            ? (startLevelWalk, startLevelRun)
            : (walkRoads[road], runRoads[road]);
        playerRoadMovementController.AssingNewRoadPaths(walk, run);
        ShowOnlyStreetOf(walk);

        chosen.Show();
        chosen.OnLevelInit();

        // One set of obstacles serves every street, and goes along to the one in play. Only a beat that ends in a
        // runner has a chase, so only then are they set out on the road; otherwise nobody would ever meet them.
        if (randomizedRunRoadManager is { } obstacles && EndsInARunner(chosen))
        {
            obstacles.Object.SetParent(playerRoadMovementController.walkPath!.Object.Parent, false);
            obstacles.OnLevelInit();
        }

        SendTutorialArrowToNext();
    }

    public void OnLevelRefresh() { }

    private static bool EndsInARunner(StreetCop_LevelManager layout) =>
        layout.levelItems.OfType<NpcController>().Any(npc => npc.isrunner);

    public void OnLevelClose()
    {
        Counter.Value++;
        StopChaseSound();
        Time.Scale = 1f;
        StreetCop_LevelManager.Instance?.OnLevelReset();
        randomizedRunRoadManager?.OnLevelReset();
    }

    public Camera GetLevelCamera() => levelCam;

    public void OnLevelContinue()
    {
        charControllerRef.OnLevelContinuePressed();
        CamController.Instance.OnContinueRunPressed();
        DataModel.StreetCopTutorialData.Value = true;
        loopSound = randomChase switch
        {
            0 => WhichSound.Chase1,
            1 => WhichSound.Chase2,
            _ => WhichSound.Chase3,
        };
        SoundManager.instance.Play(loopSound.Value);
    }

    public void StopChaseSound()
    {
        if (loopSound is { } playing)
            SoundManager.instance.Stop(playing);
        loopSound = null;
    }

    public void OnLetGoPressed()
    {
        streetCop_UIManager.SetSelections(false, false);
        IDCartController.Instance.CloseIDCard();
        streetCop_UIManager.carUIID?.SetIDCardHolder(false);
        NpcDialogController.Instance.SetConversationHolder(false, false, false);
        streetCop_UIManager.SetHitRadar(true);
        CamController.Instance.SetToLetGo();
        GameManager.instance.PlayButtonClick();
        streetCop_UIManager.OnLetGO();
        if (streetCop_UIManager.conversCount > 0)
            AdManager.ShowIntersititial(true, null, false);
    }

    /// <summary>After the slip, and after an ad if one is due: the car is ticketed.</summary>
    public void OnGiveTicketPressed() => AdManager.ShowIntersititial(true, () =>
    {
        LetTheCarGo();
        streetCop_UIManager.OnGiveTicket();
    }, false);

    /// <summary>The bribe is taken, which books as letting the car go.</summary>
    public void OnAcceptMoneyPressed() => AdManager.ShowIntersititial(true, () =>
    {
        LetTheCarGo();
        streetCop_UIManager.OnLetGO();
    }, false);

    public void SendTutorialArrowToNext()
    {
        tutorialArrowHolder.Position = OutOfSight;
        if (Counter == 0)
            SetTutorial();
    }

    public void SetTutorial()
    {
        Vector3 next = StreetCop_LevelManager.Instance!.GetNpcPosition(tutorialID++);
        tutorialArrowHolder.Position = next + Vector3.Up * yPos;
    }

    /// <summary>
    /// Brings the second officer up behind an arrested passer-by, facing the way they face, and names the clip that
    /// they both play.
    /// </summary>
    public string GetFightCop(SceneObject npc)
    {
        fightherCop.KillTweens();
        int i = DataModel.streetCopAnimationCounter % animationOffsets.Length;
        DataModel.streetCopAnimationCounter.Value = (DataModel.streetCopAnimationCounter + 1) % animationOffsets.Length;
        policeCharReferanceObject.Position = npc.Position;
        policeCharReferanceObject.Rotation = npc.Rotation;
        SceneObject cop = fightherCop.Object;
        cop.Show();
        cop.Position = npc.Position - npc.Forward;
        cop.LookAt(policeCharReferanceObject.Position);
        cop.Position = policeCharReferanceObject.PointToWorld(animationOffsets[i]);
        fightherCop.Play(animationNames[i]);
        cop.TweenPosition(cop.Position with { Y = -10f }, 0.01f).Delayed(FightCopSeconds).Then(cop.Hide);
        return animationNames[i];
    }

    // The streets stand far apart, but the horizon of one still rises behind another: all but the street in play are
    // switched off, the first layout's own among them once that layout is done.
    private void ShowOnlyStreetOf(BezierPath walk)
    {
        foreach (BezierPath street in (BezierPath[])[.. walkRoads, startLevelWalk])
            street.Object.Parent!.SetActive(street == walk);
    }

    private void LetTheCarGo()
    {
        streetCop_UIManager.SetSelections(false, false);
        streetCop_UIManager.carUIID?.SetIDCardHolder(false);
        streetCop_UIManager.SetHitRadar(true);
        CamController.Instance.SetToLetGo();
        GameManager.instance.PlayButtonClick();
    }

    public SceneObject GetCurrentLevelManagerTransform() => streetCop_LevelManagers[currentLevel].Object;

    public StreetCop_LevelManager GetCurrentLevelManager() => streetCop_LevelManagers[currentLevel];

    public SceneObject GetVidIcon() => vidIcon;
}
