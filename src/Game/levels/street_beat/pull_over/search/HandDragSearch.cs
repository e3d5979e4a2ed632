/*
 * Runs one frisk at a time, from StartHand until the bar is full or Park ends it. The frame and
 * physics callbacks move the dragged object, and the trigger callbacks start, fill or empty the
 * bar as the hands meet tagged volumes. A full bar leads to FillCompleted, which sends the hands
 * back, presents the item and opens the buttons. The flag fillCompleted gates all of these
 * callbacks.
 */
using SirenStreet.Levels.PullOver;
using SirenStreet.MoreUtils;

namespace SirenStreet.HandSearch;

/// <summary>
/// The frisk: a pair of hands, with the camera behind them, dragged over a standing driver. Resting on something
/// hidden fills a bar; a full bar reveals it.
/// </summary>
public sealed class HandDragSearch : Component
{
    public const string TargetTag = "Mal";

    /// <summary>
    /// The buttons wait for the return and the item's flight, 0.3 + 0.3 = 0.6, so change these
    /// together.
    /// </summary>
    private const float ReturnSeconds = 0.3f, FlySeconds = 0.3f, ButtonsAfter = 0.6f;

    public required SceneObject foundItemTransform;
    public required CloseHand[] hands;
    /// <summary>
    /// Share of the bar filled per second: at 0.5 a search takes two seconds.
    /// </summary>
    public required float fillSpeed;
    public required HandSearchUI fillBarUI;
    public required DragMovementData dragMovementData;
    public required PullOverUIController UIController;

    /// <summary>Shows how to search until the first drag.</summary>
    public required SceneObject searchHint;
    /// <summary>
    /// True whenever no search is running, also before the first one.
    /// </summary>
    public bool fillCompleted = true;
    public float fillTimer;
    public SearchObject? searchObject;
    public DragMovement? drag;
    public Vector3 startPos;
    public bool isDetected;

    /// <summary>The bounds are offsets from where the search starts.</summary>
    public sealed record DragMovementData(
        SceneObject dragObject, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
        float interpolationSpeed, DragMovement.MovementType moveType);

    /// <summary>
    /// The position is applied in world space, whatever its name says. Tweens are killed first, or
    /// a return still under way would pull the object off its start.
    /// </summary>
    public void StartHand(Vector3 camStartLocalPosition)
    {
        (fillTimer, fillCompleted, searchObject, isDetected) = (0f, false, null, false);
        foreach (CloseHand hand in hands)
            hand.Show();
        startPos = camStartLocalPosition;
        searchHint.Show();
        SceneObject dragged = dragMovementData.dragObject;
        dragged.KillTweens();
        dragged.Position = camStartLocalPosition;
        dragged.Show();

        // The limits are in the parent's space, so the local position is read after the move: at
        // local x 1, an xMin of -0.2 gives a left limit of 0.8.
        Vector3 local = dragged.LocalPosition;
        DragMovementData data = dragMovementData;
        drag = new DragMovement(dragged, local.X + data.xMin, local.X + data.xMax, local.Y + data.yMin,
            local.Y + data.yMax, data.interpolationDivider, data.interpolationSpeed, data.moveType);
    }

    /// <summary>Puts the hands away, with any search left unfinished.</summary>
    public void Park()
    {
        // Stops the delayed steps of a search just completed, which could otherwise present the
        // item and open the buttons after parking.
        StopRoutines();
        (fillCompleted, searchObject, isDetected, drag) = (true, null, false, null);
        foreach (CloseHand hand in hands)
            hand.Hide();
        fillBarUI.panel.Hide();
        fillBarUI.fillImage.Fill = 0f;
        searchHint.Hide();
    }

    protected override void OnUpdate()
    {
        // After a full bar drag is still set, so this flag alone keeps it from working against the
        // return tween.
        if (!fillCompleted)
            drag?.MyUpdate();
    }

    protected override void OnPhysicsStep()
    {
        if (fillCompleted || drag is null)
            return;

        drag.MyFixedUpdate();
        Rummage(drag.IsInputDown);
    }

    // Hands that slide on without a finger down start nothing; once started, the bar fills without one.
    protected override void OnTriggerEnter(Collider other)
    {
        if (fillCompleted || other.Tag != TargetTag || drag is not { IsInputDown: true })
            return;

        isDetected = true;
        searchObject = other.Object.FindAbove<SearchObject>();
        searchObject?.ActivateOutline();
        fillBarUI.panel.Show();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (fillCompleted || other.Tag != TargetTag || !isDetected || searchObject is null)
            return;

        Helper.VibrateSeries(this, VibrationType.Medium, 0.3f);
        SoundManager.instance.PlaySeries(WhichSound.BarFill, 0.15f);
        fillBarUI.fillImage.Fill = fillTimer;
        // Progress is clamped to 0 to 1 and drawn before it is raised, so the bar shows the
        // previous step's value.
        fillTimer = Maths.Clamp01(fillTimer + Time.Delta * fillSpeed);
        if (fillTimer >= 1f)
            FillCompleted();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The hands' return after a full bar may also leave the volume; the flag then keeps the
        // outline lit until ShowItem. Leaving earlier loses all progress.
        if (fillCompleted || other.Tag != TargetTag || searchObject is null)
            return;

        searchObject.DeActivateOutline();
        fillBarUI.panel.Hide();
        fillTimer = 0f;
        SoundManager.instance.Stop(WhichSound.BarFill);
    }

    // The fingers feel about while the finger is down.
    private void Rummage(bool searching)
    {
        foreach (CloseHand hand in hands)
            hand.Wiggle = searching ? 1f : 0f;
    }

    private void FillCompleted()
    {
        fillCompleted = true;
        foreach (CloseHand hand in hands)
            hand.Hide();
        fillBarUI.panel.Hide();
        // The physics step no longer reaches Rummage once the flag is set, so the fingers are
        // stilled here.
        Rummage(false);
        SoundManager.instance.PlaySeries(WhichSound.BarFill, 0.3f);
        dragMovementData.dragObject.TweenPosition(startPos, ReturnSeconds);

        // Kept in a local because Park and StartHand clear the field. It cannot be null, as
        // OnTriggerStay has checked it.
        SearchObject found = searchObject!;
        After(ReturnSeconds, () =>
        {
            found.ShowItem();
            UIController.ItemFoundText(found.GetItemName, found.GetIsDangerous);
            // Keeping the world pose lets the item fly from where it was hidden instead of jumping
            // with its new parent.
            found.Object.SetParent(foundItemTransform.Parent, keepWorldPose: true);
            found.Object.TweenPosition(foundItemTransform.Position, FlySeconds);
            SoundManager.instance.Play(WhichSound.FindItem);
        });
        After(ButtonsAfter, UIController.OpenSearchButtons);
    }
}
