/*
 * Fills the passport page from one traveller's data, called at the start of each arrival while the
 * page is still hidden.
 */
namespace SirenStreet.EPassportLevel;

/// <summary>The open passport: the photo, and a label and a value on each row.</summary>
public sealed class PassportManager : Component
{
    public required SceneObject tutorial;
    public required Label[] infoText;
    public required Label[] dataText;
    public required Image photo;
    public required Label tutorialText;

    public void SetPassportData(PassportLevelData data)
    {
        // The loop below writes only the rows the data has, so clearing first keeps the previous
        // traveller's text from showing in the others.
        foreach (Label label in (Label[])[.. infoText, .. dataText])
            label.Text = "";
        tutorialText.Text = Localizator.Localize(Texts.CircleTheLie);
        tutorial.Hide();

        // Stops at the shorter of the data and the label rows; dataText must be at least as long
        // as infoText.
        for (int row = 0; row < data.passPortInfo.Length && row < infoText.Length; row++)
        {
            PassportInfo info = data.passPortInfo[row];
            infoText[row].Object.Parent!.SetActive(info.type != PassportInfoType.None);
            (int? label, string value) = info.type switch
            {
                PassportInfoType.Name => (Texts.NameRow, info.data),
                PassportInfoType.Nationality => (Texts.NationalityRow, Localizator.Localize(info.dataID)),
                PassportInfoType.Age => (Texts.AgeRow, info.data),
                _ => ((int?)null, ""),
            };
            // A row of type None has no label number and stays blank.
            if (label is { } id)
                infoText[row].Text = Localizator.Localize(id) + ":";
            dataText[row].Text = value;
        }

        photo.Sprite = data.photo;
    }
}
