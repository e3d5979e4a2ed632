using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>The belt's screen and panels: the day's three travellers, the verdict and the contents.</summary>
public sealed class XrayUIManager : Component, IResetable
{
    public required Image[] quataImages;

    /// <summary>[0] done, [1] now, [2] still to come.</summary>
    public required Sprite[] quataSprites;
    public required Image screenImage;
    public required SceneObject arrestPanel;
    public required SceneObject dailyQuataPanel;
    public required Label objectsName;
    public required Color redColor;
    public required Color greenColor;
    public required Color defaultColor;
    public required XrayBaggageGameManager game;

    /// <summary>Hands on Let go and Arrest, which show on the first day what the screen means.</summary>
    public required SceneObject[] tutorials;

    public void Reseting()
    {
        arrestPanel.Hide();
        dailyQuataPanel.Hide();
        screenImage.Color = defaultColor;
        screenImage.Object.Hide();
        tutorials.SetActive(false);
    }

    /// <summary>Opens the verdict. On the very first day a hand points at the right answer.</summary>
    public void ShowVerdict(bool isGuilty)
    {
        arrestPanel.Show();
        tutorials.SetActive(false);
        if (DataModel.XrayBaggageLevelNumber == 0)
            tutorials[isGuilty ? 1 : 0].Show();
    }

    public void UpdateRoadMap(int currentStep)
    {
        if (currentStep >= quataImages.Length)
            return;

        for (int i = 0; i < quataImages.Length; i++)
            quataImages[i].Sprite = quataSprites[i < currentStep ? 0 : 2];
        if (currentStep <= 2)
            quataImages[currentStep].Sprite = quataSprites[1];
    }

    public void SetObjectNames(string str) => objectsName.Text = str;

    public void SetActiveArrestCanvas(bool v) => arrestPanel.SetActive(v);

    // Each button hides the panel on its first press, so that hammering it decides once.
    public void ArrestButtonEvent() => Decide(isLetGo: false);

    public void LetGoButtonEvent() => Decide(isLetGo: true);

    private void Decide(bool isLetGo)
    {
        if (!arrestPanel.Active)
            return;

        GameManager.instance.PlayButtonClick();
        arrestPanel.Hide();
        AdManager.ShowIntersititial(true, () => game.FinishStep(isLetGo), false);
    }
}
