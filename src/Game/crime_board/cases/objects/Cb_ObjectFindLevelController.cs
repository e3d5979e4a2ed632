namespace SirenStreet;

/// <summary>
/// The object find case. First the player taps the three clues hidden about the room, and each fills its photo in the
/// strip; then drags the photo camera onto each clue in turn until its photo is taken. The third photo solves it.
/// </summary>
public sealed class Cb_ObjectFindLevelController : Component, ILevel
{
    private const float BracketsAfter = 1f;
    private const float PhotoStageAfter = 1.7f;
    private const float CameraScale = 0.7885f;
    private const float CameraPopSeconds = 0.3f;
    private const float EndDelay = 1f;

    public required Cb_ObjectFindInputController InputController;
    public required Cb_ObjectFindItemManager ItemManager;
    public required Cb_ObjectFindUIController UIController;
    public required SceneObject photoCamera;

    /// <summary>Shown once a variant is solved: the evidence markers by each clue.</summary>
    public required SceneObject[] closeItems_LevelOne;

    public required SceneObject[] closeItems_LevelTwo;
    public required Vector3 camStartPosition;
    public required SceneObject[] scenes;
    public required Camera levelCamera;

    public int currentLevel;
    public int revealedItemCount;
    public int photoTaken;

    public SceneObject levelObj => Object;

    /// <summary>While clues are still to be found by tapping.</summary>
    public bool IsFinding => revealedItemCount < CrimeRoom.ClueCount;

    public void OnLevelInit() => Reset();

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => levelCamera;

    public void OnItemRevealed(Cb_ObjectFindItem item)
    {
        UIController.Reveal(item.objectID);
        revealedItemCount++;
        Helper.Vibrate(VibrationType.Medium);
        if (IsFinding)
            return;

        After(BracketsAfter, () => Run(ItemManager.ShowBrackets()));
        After(PhotoStageAfter, () =>
        {
            UIController.ShowTutorial(1);
            photoCamera.Show();
            photoCamera.LocalScale = Vector3.Zero;
            photoCamera.TweenScale(CameraScale, CameraPopSeconds).Eased(Ease.OutSine);
            InputController.StartPhotoStage();
        });
    }

    public void OnPhotoTaken(Cb_ObjectFindItem item)
    {
        UIController.MarkPhotographed(item.objectID);
        photoTaken++;
        if (photoTaken < CrimeRoom.ClueCount)
            return;

        InputController.isPhotoActive = false;
        foreach (SceneObject marker in currentLevel == 0 ? closeItems_LevelOne : closeItems_LevelTwo)
            marker.Show();
        GameManager.instance.ShowCrimeSuccessPanel(EndDelay);
    }

    private void Reset()
    {
        StopRoutines();
        currentLevel = DataModel.CurrentCrimeLevel % 2;
        for (int i = 0; i < scenes.Length; i++)
            scenes[i].SetActive(i == currentLevel);
        foreach (SceneObject marker in (SceneObject[])[.. closeItems_LevelOne, .. closeItems_LevelTwo])
            marker.Hide();
        ItemManager.ResetItems(currentLevel);
        UIController.ResetStrip(currentLevel);
        InputController.ResetInput();
        photoCamera.KillTweens();
        photoCamera.Hide();
        photoCamera.LocalPosition = camStartPosition;
        (revealedItemCount, photoTaken) = (0, 0);
    }
}
