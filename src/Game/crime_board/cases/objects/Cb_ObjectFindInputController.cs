/*
 * Runs the photo stage of the object find case. StartPhotoStage sets up the drag and turns the
 * stage on; from then on each update moves the camera, casts a ray through the middle of its frame
 * and either counts down on the clue it hits or calls LoseSight. When the count runs out,
 * TakePhoto marks the clue and reports it to the level controller, which ends the stage after the
 * last one. isPhotoActive gates both the update and the physics step, and currentItem and
 * photoCounter are always reset together.
 */
using SirenStreet.HandSearch;
using SirenStreet.MoreUtils;

namespace SirenStreet;

/// <summary>
/// The photo camera that the player drags over the scene. While the middle of its frame rests on a clue, it counts
/// down and takes the photo two seconds later; moving off the clue starts the count again.
/// </summary>
public sealed class Cb_ObjectFindInputController : Component
{
    public const string PhotoState = "PhotoTakenAnimation";

    /// <summary>
    /// Counting from 3 at 1.5 a second takes two seconds, so each number stays up for about two
    /// thirds of a second.
    /// </summary>
    private const float CountFrom = 3f;
    private const float CountRate = 1.5f;

    public required HandDragSearch.DragMovementData dragMovementData;
    public required SceneObject redDot;
    public required Cb_ObjectFindUIController uiController;
    public required Cb_ObjectFindLevelController levelController;
    /// <summary>The flash's sparkle, where the photo is taken.</summary>
    public required Particles photoParticle;
    public required SceneObject middlePointToRay;
    public required Label countdownText;
    public required Animator photoCamAnimation;
    public required SceneObject mainCam;

    public DragMovement? drag;
    /// <summary>
    /// Set by StartPhotoStage; cleared by ResetInput and by the level controller after the last
    /// photo.
    /// </summary>
    public bool isPhotoActive;
    public Cb_ObjectFindItem? currentItem;
    public float photoCounter = CountFrom;
    public RayHit? raycastHit;

    public void ResetInput()
    {
        redDot.Hide();
        currentItem = null;
        photoCounter = CountFrom;
        countdownText.Text = "";
        isPhotoActive = false;
    }

    public void StartPhotoStage()
    {
        // The reset also turns the stage off, so isPhotoActive must be set after it, once the drag
        // exists.
        ResetInput();
        SceneObject dragged = dragMovementData.dragObject;
        dragged.Show();
        // The drag limits are offsets from where the camera stands now: a start X of 0.5 with an
        // xMin of -1 gives a left limit of -0.5. The level's reset puts the camera back at its
        // start position, which keeps the limits the same on a replay.
        Vector3 start = dragged.LocalPosition;
        drag = new DragMovement(dragged, start.X + dragMovementData.xMin, start.X + dragMovementData.xMax,
            start.Y + dragMovementData.yMin, start.Y + dragMovementData.yMax, dragMovementData.interpolationDivider,
            dragMovementData.interpolationSpeed, dragMovementData.moveType)
        { isNegatedX = false };
        isPhotoActive = true;
    }

    protected override void OnUpdate()
    {
        if (!isPhotoActive || CaptainController.instance.captainInUse)
            return;

        drag?.MyUpdate();
        if (Pointer.Held)
            uiController.CloseTutorial(1);

        // The ray starts at the frame's middle and points away from the main camera, so it hits
        // what the player sees behind that point.
        Vector3 from = middlePointToRay.Position;
        raycastHit = Physics.CastRay(new Ray(from, (from - mainCam.Position).Unit));
        if (raycastHit is not { } hit || hit.Object.Tag != Cb_ObjectFindItem.ClueTag
            || hit.Object.FindAbove<Cb_ObjectFindItem>() is not { } item)
        {
            LoseSight();
            return;
        }

        if (currentItem is null)
        {
            currentItem = item;
            item.lShaper.SetColor(1);
        }

        // The text is written before the count drops, and a count below zero takes the photo in
        // the same frame, so the number shown never falls below 1. A count of 2.4 shows 3.
        countdownText.Text = $"{(int)photoCounter + 1}";
        photoCounter -= CountRate * Time.Delta;
        redDot.Show();
        if (photoCounter < 0f)
            TakePhoto(hit);
    }

    protected override void OnPhysicsStep()
    {
        if (isPhotoActive)
            drag?.MyFixedUpdate();
    }

    /// <summary>
    /// Runs on every frame without a clue in view, so it must cope with there being no current
    /// item.
    /// </summary>
    private void LoseSight()
    {
        currentItem?.lShaper.SetColor(0);
        redDot.Hide();
        photoCounter = CountFrom;
        countdownText.Text = "";
        currentItem = null;
    }

    private void TakePhoto(RayHit hit)
    {
        Helper.Vibrate(VibrationType.Medium);
        SoundManager.instance.Play(WhichSound.Camera);
        // With its collider off, the clue no longer stops the ray, so the count does not start on
        // it again. ResetItem turns the collider back on for a new game.
        hit.Collider.Enabled = false;
        photoCounter = CountFrom;
        Cb_ObjectFindItem item = currentItem!;
        item.photoTaken = true;
        item.lShaper.Object.Hide();
        currentItem = null;
        redDot.Hide();
        countdownText.Text = "";
        photoParticle.Object.Position = hit.Point;
        photoParticle.Play();
        photoCamAnimation.Play(PhotoState, 0, 0f);
        // Called last, when the count and the current item are already cleared, because the third
        // photo ends the stage from inside this call.
        levelController.OnPhotoTaken(item);
    }
}
