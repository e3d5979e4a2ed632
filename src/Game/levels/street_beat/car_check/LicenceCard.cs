namespace SirenStreet.CarCops;

/// <summary>A driving licence on screen, whose photo and plate the player taps to check against what he sees.</summary>
public sealed class LicenceCard : Component
{
    public required Image face;
    public required Label nameText;
    public required Label plateText;
    public required CheckField photo;
    public required CheckField plate;
    public required Button photoButton;
    public required Button plateButton;

    public void Fill(CarCopsDataSO data)
    {
        face.Sprite = data.characterFace;
        nameText.Text = data.charName;
        plateText.Text = data.carPlate;
        photo.Reset();
        plate.Reset();
    }

    /// <summary>The plate side is in view: the plate field blinks, and the photo rests unless it is checked.</summary>
    public void AskForPlate(bool photoWaits)
    {
        plate.Blink();
        if (photoWaits)
            photo.Idle();
        plateButton.Interactable = true;
    }

    public void AskForPhoto(bool plateWaits)
    {
        photo.Blink();
        if (plateWaits)
            plate.Idle();
        photoButton.Interactable = true;
    }
}
