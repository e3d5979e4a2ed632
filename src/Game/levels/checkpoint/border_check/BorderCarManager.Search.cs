/*
 * Runs the search of the car at the barrier. The mirror and flashlight handlers go straight to
 * StartSearch, while the detector and the dog pass through PayForSearch first. StartSearch marks
 * the tool as used, clears the choices off the screen and hands over to dogRotater. A miss is
 * reported to SetNothingFound, which either offers the tools again or waves the car through.
 * usedTools covers the present car, so ResetTools has to empty it before the next one.
 */
using SearchTool = SirenStreet.DogRotater.SearchTool;

namespace SirenStreet;

// The four search tools, each of which can be used once on a car.
public sealed partial class BorderCarManager
{
    private const float UselessSearchPenalty = 0.25f;
    private const float NothingFoundSeconds = 2f;
    private const float CameraReturnSeconds = 1f;

    public required SceneObject searchToolsPanel;
    public required SceneObject nothingFoundObj;
    public required SceneObject nothingFoundObjTry;
    public required SceneObject nothingFoundObjClean;
    public required DogRotater dogRotater;

    /// <summary>In the order of <see cref="SearchTool"/>.</summary>
    public required ChunkyButton[] toolButtons;

    private readonly HashSet<SearchTool> usedTools = [];

    /// <summary>
    /// Compares the tool with the stage's searchTools, whichever car is at the barrier, so it can
    /// be true for a car without goods. IsThisCarSelected answers that other half.
    /// </summary>
    public bool IsThisToolCanFind { get; private set; }

    public bool HasUsed(SearchTool tool) => usedTools.Contains(tool);

    public void OnSearchMirrorButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        StartSearch(SearchTool.SearchMirror);
    }

    public void OnFlashlightButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        StartSearch(SearchTool.Flashlight);
    }

    public void OnDetectorButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        PayForSearch(BorderUI.instance.detector, SearchTool.Detector, QuestEnum.QuestID.QuestID_5);
    }

    public void OnDogButtonClick()
    {
        if (GuideIsSpeaking)
            return;

        GameManager.instance.PlayButtonClick();
        PayForSearch(BorderUI.instance.dog, SearchTool.Dog, QuestEnum.QuestID.QuestID_3);
    }

    public void OnSearchLetGoClick()
    {
        GameManager.instance.PlayButtonClick();
        // LetCarGo still needs the old passingCarCount to find this car's wheels. CheckNextCar,
        // which raises it, runs a second later, when the camera is back.
        AdManager.ShowIntersititial(true, () =>
        {
            HideChoices();
            EndSearch().Then(CheckNextCar);
            LetCarGo();
        }, false);
    }

    /// <param name="stillHas">The goods are there, but the tool could not find them.</param>
    public void SetNothingFound(bool stillHas)
    {
        GameManager.instance.ShowRadioFeedback(
            Localizator.Localize(stillHas ? Texts.SomethingIsOff : Texts.WastedSearch),
            stillHas ? RadioFeedback.Warning : RadioFeedback.Negative);
        // The loss carries over from car to car: 1 becomes 0.75 after one useless search, and a
        // fourth would give 0, which the setter lifts to LowestSuccess, 0.1.
        controller.GameSuccessPercentage -= UselessSearchPenalty;

        // The detector and the dog have the last word on a car.
        bool isClean = HasUsed(SearchTool.Detector) || HasUsed(SearchTool.Dog);
        nothingFoundObjClean.SetActive(isClean);
        nothingFoundObjTry.SetActive(!isClean);
        nothingFoundObj.Show();

        After(NothingFoundSeconds, () =>
        {
            nothingFoundObj.Hide();
            if (isClean)
            {
                EndSearch();
                WaveThrough();
            }
            else
            {
                searchToolsPanel.Show();
            }
        });
    }

    private void PayForSearch(RewardedTool price, SearchTool tool, QuestEnum.QuestID quest) => price.Use(() =>
    {
        // Checked before the quest is logged, because StartSearch would turn a used tool away too
        // late to stop a second entry.
        if (HasUsed(tool))
            return;

        QuestSystem.Instance.LogQuest(quest);
        StartSearch(tool);
    });

    private void StartSearch(SearchTool tool)
    {
        if (!usedTools.Add(tool))
            return;

        HideChoices();
        BorderUI.instance.swipeTutorial.Show();
        dogRotater.Show();
        IsThisToolCanFind = selectedStage.searchTools.Contains(tool);
        dogRotater.Init(tool);
        toolButtons[(int)tool].Grey = 1f;
    }

    /// <summary>Sends the searcher away and the camera back. The tween ends when it has arrived.</summary>
    private Tween EndSearch()
    {
        dogRotater.Hide();
        cam.TweenLocalPosition(camCheckPos, CameraReturnSeconds);
        return cam.TweenLocalEuler(camCheckRot, CameraReturnSeconds);
    }

    private void ResetTools()
    {
        // The set tells which buttons to restore, so it is emptied last.
        foreach (SearchTool tool in usedTools)
            toolButtons[(int)tool].Grey = 0f;
        usedTools.Clear();
    }
}
