/*
 * Keeps a trunk item out of reach until the trunk opens, then lets one tap send it out by a jump
 * and report to the car. The collider and isItemChecked gate the tap together: OnOpenBaggage
 * enables the collider, and OnPressed sets the flag before the jump starts, so a second tap in
 * mid-air does nothing.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarCops;

/// <summary>Something in the trunk. Once the trunk is open a tap throws it out to one side.</summary>
public sealed class CarCopsBaggageItem : Component, ILevelItem
{
    public required Outline[] myOutlines;
    public required float jumpPower;
    public required float jumpDuration;
    public required Vector3 movePosLeft;
    public required Vector3 movePosRight;
    public required Collider myCollider;
    public bool isItemChecked;
    public CarCopsCarController? carController;

    private PositionRotationHolder startPosRot;
    private bool isStartKnown;

    public void OnLevelInit()
    {
        // Init runs again for later rounds, so the pose is recorded only the first time, before a
        // jump can have moved the item.
        if (!isStartKnown)
            (startPosRot, isStartKnown) = (new(Object.LocalPosition, Object.LocalEuler), true);
        isItemChecked = false;
        myCollider.Enabled = false;
        SetOutlines(false);
        this.Show();
    }

    public void OnLevelReset()
    {
        Object.KillTweens();
        Object.LocalPosition = startPosRot.position;
        Object.LocalEuler = startPosRot.rotation;
    }

    public void SetOutlines(bool newStatus)
    {
        foreach (Outline outline in myOutlines)
            outline.Enabled = newStatus;
    }

    public void OnOpenBaggage()
    {
        if (isItemChecked)
            return;

        myCollider.Enabled = true;
        SetOutlines(true);
    }

    protected override void OnPressed()
    {
        if (isItemChecked || !myCollider.Enabled)
            return;

        isItemChecked = true;
        Helper.Vibrate(VibrationType.Light);
        SetOutlines(false);
        Vector3 landing = Chance.Odds(0.5f) ? movePosLeft : movePosRight;
        Object.TweenJump(landing, jumpPower, jumpDuration).Then(() =>
        {
            // Report first, hide after: for the last item the car's handler resets the poses of
            // the whole trunk, and that reset hides nothing.
            carController?.BaggageItemCollected();
            this.Hide();
        });
    }
}
