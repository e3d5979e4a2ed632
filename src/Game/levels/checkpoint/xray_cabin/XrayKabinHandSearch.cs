using SirenStreet.MoreUtils;

namespace SirenStreet.HandSearch;

/// <summary>
/// The search in the cabin: two hands, with a camera behind them, dragged over the passenger. Resting on what
/// the scan showed fills a bar; a full bar brings it out.
/// </summary>
public sealed class XrayKabinHandSearch : Component
{
    private const float ComeInSeconds = 0.5f;
    private const float SecondsBetweenBuzzes = 0.3f;
    private const float SecondsBetweenFills = 0.15f;

    public required CloseHand[] hands;

    /// <summary>Of the bar, per second of resting on something.</summary>
    public required float fillSpeed;
    public required HandSearchUI fillBarUI;
    public required DragMovementData dragMovementData;
    public required XrayKabinMenManager menManager;

    /// <summary>Shows how to search until the first drag.</summary>
    public required SceneObject searchHint;

    /// <summary>Where the hands rest when they come in, in the search rig's space.</summary>
    public required Vector3 searchStart;

    private float fillTimer;
    private bool isDetected;
    private bool isActive;
    private DragMovement? drag;
    private XrayKabinCollider? feeling;

    /// <summary>The bounds are offsets from where the search starts.</summary>
    public sealed record DragMovementData(
        SceneObject dragObject, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
        float interpolationSpeed, DragMovement.MovementType moveType);

    /// <summary>Whether the hands are out and looking.</summary>
    public bool IsSearching => isActive;

    /// <summary>Whether the hands are on something, filling the bar.</summary>
    public bool IsFeeling => isDetected && feeling is not null;

    public void Init(Vector3 comingFrom)
    {
        SceneObject dragged = dragMovementData.dragObject;
        dragged.KillTweens();
        dragged.Position = comingFrom;
        dragged.Show();
        (fillTimer, isDetected, feeling) = (0f, false, null);
        foreach (CloseHand hand in hands)
        {
            hand.Hide();
            hand.Show();
        }

        searchHint.Show();
        foreach (XrayKabinCollider hidden in menManager.itemColliders)
            hidden.mark.SetActive(hidden.Object.Active);
        dragged.TweenLocalPosition(searchStart, ComeInSeconds).Then(() =>
        {
            DragMovementData data = dragMovementData;
            drag = new DragMovement(dragged, searchStart.X + data.xMin, searchStart.X + data.xMax,
                searchStart.Y + data.yMin, searchStart.Y + data.yMax, data.interpolationDivider,
                data.interpolationSpeed, data.moveType)
            { isNegatedX = false, isInputLocked = false };
            isActive = true;
        });
    }

    /// <summary>Puts the hands away, with any search left unfinished.</summary>
    public void Park()
    {
        dragMovementData.dragObject.KillTweens();
        (isActive, isDetected, feeling, drag, fillTimer) = (false, false, null, null, 0f);
        fillBarUI.SetActive(false);
        fillBarUI.FillImage(0f);
        SoundManager.instance.Stop(WhichSound.BarFill);
        searchHint.Hide();
        foreach (XrayKabinCollider hidden in menManager.itemColliders)
            hidden.mark.Hide();
        Rummage(false);
    }

    protected override void OnUpdate()
    {
        if (!isActive || drag is null)
            return;

        drag.MyUpdate();
        Rummage(drag.IsInputDown);
        if (drag.IsInputDown)
            searchHint.Hide();
    }

    protected override void OnPhysicsStep()
    {
        if (isActive)
            drag?.MyFixedUpdate();
    }

    protected override void OnTriggerEnter(Collider other) => Feel(other);

    // Hands that were already resting on something when the finger went down start feeling it then.
    protected override void OnTriggerStay(Collider other)
    {
        if (!IsFeeling)
            Feel(other);
        if (!isActive || !IsFeeling || other.Object != feeling!.Object)
            return;

        Helper.VibrateSeries(this, VibrationType.Medium, SecondsBetweenBuzzes);
        SoundManager.instance.PlaySeries(WhichSound.BarFill, SecondsBetweenFills);
        fillBarUI.FillImage(fillTimer);
        fillTimer = Maths.Clamp01(fillTimer + Time.PhysicsStep * fillSpeed);
        if (fillTimer >= 1f)
            Found(feeling);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isActive || other.Tag != XrayKabinCollider.RayTag || other.Object != feeling?.Object)
            return;

        (isDetected, feeling, fillTimer) = (false, null, 0f);
        fillBarUI.SetActive(false);
        SoundManager.instance.Stop(WhichSound.BarFill);
    }

    private void Feel(Collider other)
    {
        if (!isActive || other.Tag != XrayKabinCollider.RayTag || drag is not { IsInputDown: true } || IsFeeling)
            return;

        (isDetected, feeling) = (true, other.Object.Get<XrayKabinCollider>());
        fillBarUI.SetActive(true);
    }

    // The fingers feel about while the finger is down.
    private void Rummage(bool searching)
    {
        foreach (CloseHand hand in hands)
            hand.Wiggle = searching ? 1f : 0f;
    }

    private void Found(XrayKabinCollider found)
    {
        (fillTimer, isDetected, feeling) = (0f, false, null);
        found.Hide();
        fillBarUI.SetActive(false);
        Rummage(false);
        SoundManager.instance.Play(WhichSound.FindItem);
        isActive = menManager.OnRayTriggerEnter(found.Item!, found.ItemPos, dragMovementData.dragObject.Position);
        if (!isActive)
            Park();
    }
}
