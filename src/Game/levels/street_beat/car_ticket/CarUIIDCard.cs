using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarTicket;

/// <summary>The card of the car being looked at: picture, plate, and three lines on red or green.</summary>
public sealed class CarUIIDCard : Component, ILevelItem
{
    public static CarUIIDCard? Instance { get; private set; }

    public required Image carImg;
    public required Label licenceText;
    public required Label[] carInfoTexts;
    public required Image[] carInfoImages;
    public required Color[] redTextColors, greenTextColors;
    public required SceneObject idCardHolder;

    public void OnLevelInit()
    {
        // There is one to a world; a world built again, as each test builds one, must not find the old one here.
        Instance = this;
        idCardHolder.Hide();
    }

    public void OnLevelReset() { }

    public void SetIDCardHolder(bool isActive) => idCardHolder.SetActive(isActive);

    public void SetIDCardData(CarIDCardData newCardData)
    {
        carImg.Sprite = newCardData.carPhoto;
        licenceText.Text = newCardData.licencePlateNumber;
        foreach ((int i, BoolString line) in newCardData.Lines.Index())
        {
            carInfoTexts[i].Text = line.itemText;
            carInfoImages[i].Color = line.isItemRED ? redTextColors[0] : greenTextColors[0];
        }
    }
}
