/*
 * Presents the found goods and settles the stage by what the player does with the driver.
 * ShowAnalyzePanel picks and resets the driver, shows the item, and opens the decision panel after
 * a pause. Release and arrest then go to Conclude, which ends in Win or the fail panel, except
 * that a resisting driver has to be fought first. Everything about the driver goes through
 * selected, so ShowAnalyzePanel has to run before the other steps. BorderCheckNumber chooses the
 * stage, and moving it on changes what Controller.checkStage returns.
 */
namespace SirenStreet;

/// <summary>Shows what the search turned up, and takes the player's decision on the driver.</summary>
public sealed partial class BorderUI : Singleton<BorderUI>, IArrestListener, IVideoButtons
{
    private const float AnalysisSeconds = 2f;
    private const float WinDelay = 2f;
    private const float LossDelay = 1f;
    private const float WalkSeconds = 7f;
    private const float TurnSeconds = 0.5f;

    public static readonly Vector3 DriverSpot = new(-0.52f, 0f, -6.56f);
    public static readonly Vector3 WalkGoal = new(1.81f, 0f, -4.21f);

    private static readonly Vector3 DriverFacing = new(0f, 90f, 0f);
    private static readonly Vector3 WalkFacing = new(0f, 70f, 0f);

    public required Camera cam;
    public required SceneObject swipeTutorial;
    public required SceneObject endGamePanel;
    public required Label foundItemText;
    public required Label foundItemAmountText;
    public required Image foundItemImg;
    public required SceneObject analyzePanel;

    /// <summary>The drivers, each with the knife and the cuffed-hands rig of the same index.</summary>
    public required Animator[] mans;
    public required SceneObject[] knifes;
    public required Rig[] rigs;

    /// <summary>The handcuffs.</summary>
    public required SceneObject kelepce;
    public required MalManager malManager;
    public required SceneObject[] AllArrestStuffs;
    public required RewardedTool detector;
    public required RewardedTool dog;

    /// <summary>
    /// Index into mans, knifes and rigs. It is stored, not worked out from BorderCheckNumber each
    /// time, so the same driver stays in use after Win has raised that number.
    /// </summary>
    private int selected;

    private static BorderCheckController Controller => BorderCheckController.instance;

    private Animator Driver => mans[selected];

    /// <summary>
    /// The walk moves and turns this parent, while the driver's own turn is set apart from it, so
    /// each driver needs a parent object.
    /// </summary>
    private SceneObject DriverParent => Driver.Object.Parent!;

    private RewardedTool[] SearchTools => [detector, dog];

    public void SetVideoButton()
    {
        fight.RefreshVideoButtons();
        foreach (RewardedTool tool in SearchTools)
            tool.Refresh();
    }

    public void ShowAnalyzePanel()
    {
        BorderCheckController.FoundItem item = Controller.checkStage.item;
        // Drivers repeat once the list runs out: with 10 of them, stage 12 gets number 2.
        selected = DataModel.BorderCheckNumber % mans.Length;

        // The last driver's long walk may still be under way.
        DriverParent.KillTweens();
        DriverParent.At(DriverSpot).Turned(DriverFacing);
        Driver.Turned(0f).Show();
        // The same driver comes round again, so his animator state, knife and cuffed hands from an
        // earlier stage are undone here. LeadAway, for one, leaves the rig's weight at 1.
        Driver.Unfire("bicak_sallama");
        Driver.Set("yalvar", false);
        knifes[selected].Hide();
        rigs[selected].Weight = 0f;

        foundItemText.Text = Localizator.Localize(Texts.Found) + Localizator.Localize(NameOf(item.itemType))
            + "</color></size>";
        foundItemAmountText.Text = AmountOf(item.itemType);
        foundItemImg.Sprite = item.sprite;
        analyzePanel.Show();

        After(AnalysisSeconds, () =>
        {
            analyzePanel.Hide();
            endGamePanel.Show();
        });
    }

    public void OnReleaseButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        Driver.Play("happy");
        // The argument is worked out before Conclude runs, and so before Win can move checkStage
        // on to the next stage.
        Conclude(wasRight: !Controller.checkStage.item.isHarmful);
        endGamePanel.Hide();
    }

    public void OnArrestButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        bool isHarmful = Controller.checkStage.item.isHarmful;
        // Harmful goods lead to a fight or a plain arrest, depending on the stage's pattern. With
        // harmless goods the pattern does not matter: the driver is led away and the stage is
        // lost.
        if (isHarmful && Controller.SelectedResisterPattern)
        {
            Resist();
        }
        else
        {
            LeadAway();
            Conclude(wasRight: isHarmful);
        }

        endGamePanel.Hide();
    }

    protected override void OnEnable()
    {
        // Clears what the last play may have left on screen, drivers included; ShowAnalyzePanel
        // shows the chosen one again.
        ISceneNode[] leftovers = [endGamePanel, kelepce, analyzePanel, .. mans, .. AllArrestStuffs];
        leftovers.SetActive(false);
        fight.Reset();
        foreach (RewardedTool tool in SearchTools)
        {
            tool.ShowVideoIconUnlessFree();
            tool.Refresh();
        }
    }

    private static void Conclude(bool wasRight)
    {
        if (wasRight)
        {
            Win(WinDelay);
            return;
        }

        GameManager.instance.ShowFailPanel(LossDelay, true, replay =>
        {
            // A replay keeps the number, so the same stage, goods and driver return. Otherwise the
            // player moves on despite the loss.
            if (!replay)
                DataModel.BorderCheckNumber.Value++;
        });
        GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Drug, "");
    }

    private static void Win(float delay)
    {
        // Raised at once, not when the panel appears, so checkStage already means the next stage
        // during the delay.
        DataModel.BorderCheckNumber.Value++;
        GameManager.instance.ShowSuccessPanel(Controller.GameSuccessPercentage, delay);
    }

    /// <summary>
    /// The last arm covers Stone and also any type without an arm of its own, so a new kind of
    /// goods needs one here or it is called stones.
    /// </summary>
    private static int NameOf(FoundItemType type) => type switch
    {
        FoundItemType.Madde => Texts.Substance,
        FoundItemType.BottleWater => Texts.Water,
        FoundItemType.Money => Texts.Money,
        FoundItemType.Toy => Texts.Toys,
        FoundItemType.Diamond => Texts.SmuggledDiamonds,
        FoundItemType.Mermi => Texts.Ammunition,
        FoundItemType.Multeci => Texts.Stowaway,
        FoundItemType.Sugar => Texts.Sugar,
        _ => Texts.Stones,
    };

    private string AmountOf(FoundItemType type)
    {
        // Used for water and money alone: a draw of 3 gives 30 litres or $30M. A stowaway counts
        // as 1, and other goods show the number held by malManager.
        int tens = 10 * Chance.Range(1, 5);
        return type switch
        {
            FoundItemType.BottleWater => $"{tens} {Localizator.Localize(Texts.Litres)}",
            FoundItemType.Money => $"${tens}M",
            FoundItemType.Multeci => $"1 {Localizator.Localize(Texts.Person)}",
            _ => $"x{malManager.TotalMalNumber}",
        };
    }

    private void LeadAway()
    {
        SoundManager.instance.Play(WhichSound.Kelepce);
        // About 3.3 units in 7 seconds, or 0.47 a second, at an even pace. The turn is over after
        // half a second, and the walk outlasts the 2 seconds before the success panel.
        DriverParent.TweenLocalPosition(WalkGoal, WalkSeconds).Eased(Ease.Linear);
        DriverParent.TweenLocalEuler(WalkFacing, TurnSeconds).Eased(Ease.Linear);
        Driver.Play("sadwalk");
        rigs[selected].Weight = 1f;
        kelepce.Show();
    }
}
