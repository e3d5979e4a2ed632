/*
 * Runs a round from setup to verdict. OnLevelInit picks the level from the progress counter and
 * readies the scene; the UI manager then starts the officer's walk on the first press and, once
 * three checks are in, passes the player's choice to Arrest or LetGo. Decide lets one of them
 * through a round, and isCriminal then leads to Win or Lose, which bring up the end panel and move
 * the progress on. OnLevelRefresh and OnLevelClose both undo the round through CloseLevel.
 */
using SirenStreet.NuskInterfaces;
using FailTitle = SirenStreet.FailPanelManager.FailNewsTitle;

namespace SirenStreet.CarCops;

/// <summary>
/// The car check: one car a level stops at the checkpoint, and the player checks its driver's photo, its plate and
/// its trunk before arresting him or letting him go. Only the right verdict wins, and it wins in full.
/// </summary>
public sealed class CarCopsGameManager : Singleton<CarCopsGameManager>, ILevel
{
    public const string Idle = "T-Pose@Arm Stretching", Walking = "Walking", Arresting = "PoliceArrestPov_1";

    private const float WalkToZ = -10f;
    private const float WinAfter = 3f, LoseAfter = 2f;

    public required Camera levelCamera;
    public required CarCopsCameraManager carCopsCameraManager;

    /// <summary>One officer a character skin; only the chosen one is shown.</summary>
    public required Person[] polices;

    public required ILevelItem[] levelItems;
    public required CarCopsLevelController[] carCopsLevels;
    public required PositionRotationHolder policeArrestPosRot;
    public Person policeAnimator = null!;
    public CarCopsLevelController currentLevel = null!;
    public int currentLevelIndex;

    private PositionRotationHolder policeStartPosRot, policeParentStartPosRot;
    private bool isStartKnown;
    /// <summary>
    /// Set by the first verdict and cleared only in OnLevelInit.
    /// </summary>
    private bool isDecided;

    public SceneObject levelObj => Object;

    private SceneObject PoliceParent => policeAnimator.Object.Parent!;

    public void OnLevelInit()
    {
        isDecided = false;
        // Progress can outgrow the array, so the remainder wraps it: with five levels, a progress
        // of 7 gives index 2.
        currentLevelIndex = DataModel.CarCopsLevelData % carCopsLevels.Length;
        // Chosen before the items are initialised, because the camera and UI managers read
        // currentLevel in their own OnLevelInit.
        currentLevel = carCopsLevels[currentLevelIndex];
        foreach (ILevelItem item in levelItems)
            item.OnLevelInit();
        foreach (CarCopsLevelController level in carCopsLevels)
            level.Hide();
        currentLevel.Show();
        currentLevel.OnLevelInit();

        // The remainder keeps the chosen skin inside the array, and the same sum picks
        // policeAnimator below, so the officer shown is the one animated.
        for (int skin = 0; skin < polices.Length; skin++)
            polices[skin].Object.Active = skin == DataModel.SelectedCharacter % polices.Length;
        policeAnimator = polices[DataModel.SelectedCharacter % polices.Length];
        // Recorded from the officer chosen at the first init, then applied to whichever skin is
        // chosen later.
        if (!isStartKnown)
        {
            policeStartPosRot = new(policeAnimator.Object.LocalPosition, policeAnimator.Object.LocalEuler);
            policeParentStartPosRot = new(PoliceParent.Position, PoliceParent.Euler);
            isStartKnown = true;
        }

        // The parent goes back as well: after an arrest, OnLevelRefresh leaves it at the arrest
        // pose.
        PutPoliceBack(withParent: true);
        policeAnimator.Animator.Play(Idle);
    }

    public void OnLevelRefresh() => CloseLevel(withParent: false);

    public void OnLevelClose() => CloseLevel(withParent: true);

    public Camera GetLevelCamera() => levelCamera;

    public void SetPoliceWalk()
    {
        SceneObject police = policeAnimator.Object;
        policeAnimator.Animator.Play(Walking);
        police.TweenEuler(Vector3.Zero, 0.5f);
        // Only Z changes. The walk lasts as long as the one-second camera move started by the same
        // press, and the idle clip takes over at its end.
        police.TweenPosition(Axis.Z, WalkToZ, 1f).Then(() => policeAnimator.Animator.Play(Idle));
    }

    public void SetPoliceArrest()
    {
        // Ends a walk still under way and undoes the distance it covered, so that moving the
        // parent alone brings the officer to the arrest pose.
        PutPoliceBack(withParent: false);
        PoliceParent.Position = policeArrestPosRot.position;
        PoliceParent.Euler = policeArrestPosRot.rotation;
        policeAnimator.Animator.Play(Arresting);
    }

    /// <summary>The first verdict is the only one.</summary>
    public void Arrest()
    {
        if (!Decide())
            return;

        currentLevel.levelCar.ArrestChar();
        SetPoliceArrest();
        carCopsCameraManager.SetToArrest();
        if (currentLevel.isCriminal)
            Win();
        else
            Lose();
    }

    public void LetGo()
    {
        if (!Decide())
            return;

        currentLevel.levelCar.DriveOff();
        // The camera gets the car's object, not a position, because it reads where the car is on
        // each update while following it. WatchLeave also switches camera movement on.
        carCopsCameraManager.WatchLeave(currentLevel.levelCar.Object);
        if (!currentLevel.isCriminal)
        {
            Win();
            return;
        }

        SoundManager.instance.PlayRandom(WhichSound.BadLaugh);
        Lose();
    }

    private bool Decide()
    {
        if (isDecided)
            return false;
        isDecided = true;
        return true;
    }

    private void Win()
    {
        // The progress rises at once, yet this round keeps its level: currentLevel changes only at
        // the next OnLevelInit.
        DataModel.CarCopsLevelData.Value++;
        GameManager.instance.ShowSuccessPanel(1f, WinAfter);
    }

    // A Continue moves on to the next driver; a Replay meets the same one again.
    private void Lose()
    {
        GameManager.instance.ShowFailPanel(LoseAfter, true, isReplay =>
        {
            if (!isReplay)
                DataModel.CarCopsLevelData.Value++;
        });
        GameManager.instance.SetNewspaperTitle(FailTitle.Weapon);
    }

    private void CloseLevel(bool withParent)
    {
        foreach (ILevelItem item in levelItems)
            item.OnLevelReset();
        // The level held since OnLevelInit is reset, not one worked out again from the progress,
        // which a verdict may already have raised.
        currentLevel.OnLevelReset();
        PutPoliceBack(withParent);
    }

    private void PutPoliceBack(bool withParent)
    {
        SceneObject police = policeAnimator.Object;
        // Tweens stop before the pose is written, or a running walk would move the officer off it
        // again.
        police.KillTweens();
        police.LocalPosition = policeStartPosRot.position;
        police.LocalEuler = policeStartPosRot.rotation;
        if (!withParent)
            return;

        PoliceParent.Position = policeParentStartPosRot.position;
        PoliceParent.Euler = policeParentStartPosRot.rotation;
    }
}
