/*
 * Joins the level flow to menus that are already in the scene. It looks up the menu components,
 * builds the director from them, and gives the LevelManager the same rank and daily-action
 * managers, so both work on shared state. The wipe is built around that switcher, and its onUnload
 * handler brings the pager back once a level is gone.
 */
namespace SirenStreet;

/// <summary>Adds the director, the level switcher, the wipe and the splash, and ties them to the menus.</summary>
public static class DirectorScene
{
    public static void AddTo(SceneObject scene)
    {
        // The menus must be in the scene by now, since the director's required parts are looked up
        // there.
        GameManager director = Director(scene);
        director.dailyActionController.successPanelManager = director.successPanel;
        director.mainPageSkipItCountText = scene.GetBelow<MainPageManager>().ticket.Label;

        HomeLayoutManager pager = scene.GetBelow<HomeLayoutManager>();
        var switcher = new LevelManager
        {
            rankManager = director.rankManager,
            dailyActionController = director.dailyActionController,
            radioPanel = director.policeRadio.Object,
            mainPageObjs = [pager.Object, pager.backdrop],
        };

        // The wipe needs the switcher, so it can only be built after it.
        MainPageManager mainPage = scene.GetBelow<MainPageManager>();
        Transition wipe = WipeScene.Build(switcher);
        wipe.onUnload += () =>
        {
            // After Replay, the wipe closes the fail panel over a level that is running again.
            if (switcher.IsLevelRunning)
                return;

            switcher.OpenAfterExit();
            pager.OnShow();
        };

        // The parts join the scene together, once the links between them are set.
        scene.Holding(
            switcher,
            wipe,
            new HomeLayoutCheck { homeLayout = pager.Object, levelManager = switcher },
            SplashScene.Build(pager.Object, switcher),
            director);
    }

    /// <summary>
    /// Takes replayButton from the fail panel itself, so when the director shows or hides it, the
    /// button on that page changes.
    /// </summary>
    private static GameManager Director(SceneObject scene) => new()
    {
        successPanel = scene.GetBelow<SuccessPanelManager>(),
        failPanel = scene.GetBelow<FailPanelManager>(),
        replayButton = scene.GetBelow<FailPanelManager>().replayButton,
        endGameSelection = scene.GetBelow<EndGameSelection>(),
        policeRadio = scene.GetBelow<PoliceRadioFeedback>(),
        leadManager = scene.GetBelow<LeadManager>(),
        rankManager = scene.GetBelow<RankManager>(),
        inventoryManager = scene.GetBelow<InventoryManager>(),
        questSystem = scene.GetBelow<QuestSystem>(),
        dailyActionController = scene.GetBelow<DailyActionController>(),
        wantedPosterSystem = scene.GetBelow<WantedPosterSystem>(),
        wantedPosterButton = scene.GetBelow<WantedPosterSystem>().posterButton,
        crimeBoard = scene.GetBelow<CrimeBoardManager>(),
        crimeBoardPanel = scene.GetBelow<CrimeBoardManager>().crimeBoardPanel,
    };
}
