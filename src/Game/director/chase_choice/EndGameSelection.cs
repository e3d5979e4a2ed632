/*
 * Puts up the chase cards and turns the player's pick into catch data and a transition. SetEndGame
 * opens the panel and records whether the suspect is on foot, and GetEndGameButtonEVENT later
 * reads that record to decide what the plain card does. The tank and the helicopter go through
 * their RewardedTool, which gets the start of the chase as a callback.
 */
namespace SirenStreet;

/// <summary>When a suspect flees, the player picks the plain chase, the tank or the helicopter.</summary>
public sealed class EndGameSelection : Component, IVideoButtons
{
    /// <summary>
    /// These numbers are also the positions of the cards in ChaseChoiceScene and the values given
    /// to SetCatchLevelData.
    /// </summary>
    public const int PlainChase = 0;
    public const int TankChase = 1;
    public const int HelicopterChase = 2;

    public required SceneObject panel;

    /// <summary>By chase.</summary>
    public required SceneObject[] buttons;
    public required RewardedTool tank;
    public required RewardedTool heli;

    /// <summary>The plain chase's picture and label, which depend on how the suspect flees.</summary>
    public required Image plainImage;
    public required Label plainText;
    public required Sprite driveSprite;
    public required Sprite runSprite;

    /// <summary>The suspect is on foot.</summary>
    public bool isRunning { get; private set; }

    public void SetEndGame(bool isRun)
    {
        panel.Show();
        isRunning = isRun;
        tank.ShowVideoIconUnlessFree();
        heli.ShowVideoIconUnlessFree();
        SetVideoButton();
        plainText.Saying(isRun ? Texts.ChaseOnFoot : Texts.ChaseByCar);
        plainImage.Sprite = isRun ? runSprite : driveSprite;
    }

    public void SetVideoButton()
    {
        tank.Refresh();
        heli.Refresh();
    }

    public void GetEndGameButtonEVENT(int index)
    {
        switch (index)
        {
            // On foot the current level simply continues, so there is no transition and no
            // increment. This case must come before the bare one, which matches 0 as well.
            case PlainChase when isRunning:
                LevelManager.instance.currentLevel!.Get<IFootChaseLevel>().OnLevelContinue();
                LevelManager.instance.SetCatchLevelData(PlainChase, isIncremental: false);
                panel.Hide();
                break;
            case PlainChase:
                Take(PlainChase, QuestEnum.QuestID.QuestID_14);
                break;
            case TankChase:
                // Only the callback hides the panel, so it stays up until the tool calls Take.
                tank.Use(() => Take(TankChase, QuestEnum.QuestID.QuestID_1));
                break;
            case HelicopterChase:
                heli.Use(() => Take(HelicopterChase));
                break;
        }
    }

    private void Take(int chase, QuestEnum.QuestID? quest = null)
    {
        if (quest is { } id)
            QuestSystem.Instance.LogQuest(id);
        LevelManager.instance.SetCatchLevelData(chase, isIncremental: true);
        Transition.instance.Show(Transition.LoadType.Catch);
        panel.Hide();
    }
}
