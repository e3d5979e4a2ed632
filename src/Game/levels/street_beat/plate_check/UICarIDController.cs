/*
 * Fills the driver's card from one CarPlaceCharData, and opens and closes the card and the talk
 * bubble apart from each other. OnSetCharItems writes the contents only; showing them takes a call
 * of SetIdPanel as well. OnLevelInit closes both panels, while OnLevelReset closes the card alone.
 */
using SirenStreet.Levels.PullOver;
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>The caught driver's card: his picture and record rows in his status colour, and his talk bubble.</summary>
public sealed class UICarIDController : Component, ILevelItem
{
    public required SceneObject holderInfoCard;
    public required Label[] itemsTexts;
    public required Image[] itemsImages;
    public required Color greenItemColor, yellowItemColor, redItemColor;
    public required Image playerFace;
    public required PullOverTalkBubble talkHolder;
    public required Image outerIsCriminal;
    public required SceneObject[] statusMarks;

    public void OnLevelInit()
    {
        SetTalkPanel(false, "");
        SetIdPanel(false);
    }

    public void OnLevelReset() => SetIdPanel(false);

    public void SetIdPanel(bool isActive) => holderInfoCard.Active = isActive;

    public void SetTalkPanel(bool isActive, string newText)
    {
        talkHolder.Object.Active = isActive;
        if (isActive)
            talkHolder.OpenBubble(newText);
        else
            talkHolder.CloseBubble();
    }

    public void OnSetCharItems(CarPlaceCharData newData)
    {
        CarPlateCharDataStatus status = newData.carPlateCharDataStatus;
        // The frame has two colours for three statuses, so an Orange driver gets a red frame round
        // yellow rows.
        outerIsCriminal.Color = status == CarPlateCharDataStatus.SAFE ? greenItemColor : redItemColor;
        Color row = status switch
        {
            CarPlateCharDataStatus.Red => redItemColor,
            CarPlateCharDataStatus.Orange => yellowItemColor,
            _ => greenItemColor,
        };
        for (int i = 0; i < itemsTexts.Length; i++)
        {
            // With five slots and a record of two strings, slots 2 to 4 are hidden; strings beyond
            // the last slot are not shown. Each text needs an image at the same index.
            bool shown = i < newData.charData.Length;
            itemsImages[i].Object.Active = shown;
            if (!shown)
                continue;
            itemsTexts[i].Text = newData.charData[i];
            itemsImages[i].Color = row;
        }

        // The marks must stand in the order of the enum's values: SAFE at 0, Orange at 1, Red at
        // 2.
        for (int mark = 0; mark < statusMarks.Length; mark++)
            statusMarks[mark].Active = mark == (int)status;
        playerFace.Sprite = newData.charFace;
    }
}
