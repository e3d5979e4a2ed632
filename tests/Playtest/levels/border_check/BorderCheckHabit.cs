/*
 * Plays the checkpoint one step per call, choosing the step by which panel is on screen. Act tests
 * the panels in a fixed order and hands over to the method that judges a car, picks a tool, holds
 * the search, judges the driver or merely watches, so no progress is kept between calls. WhenBad
 * and Favourite are set from outside before play, and WhenBad counts only while the player plays
 * badly.
 */
using SearchTool = SirenStreet.DogRotater.SearchTool;

namespace SirenStreet.Playtest;

/// <summary>Waves clean cars through, searches the suspicious one, and judges its driver by what was found.</summary>
public sealed class BorderCheckHabit : Habit
{
    /// <summary>The ways of playing this level badly.</summary>
    public enum Blunder
    {
        WrongVerdict,
        LetEveryoneGo,
        SearchTheWrongCars,

        /// <summary>Does everything right, and leaves it to the fight to go wrong.</summary>
        None,
    }

    public Blunder WhenBad { get; set; }

    /// <summary>Used wherever it can find the goods.</summary>
    public SearchTool Favourite { get; set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Sight.Shows(Level);

    private static BorderCheckController? Level => BorderCheckController.Exists ? BorderCheckController.instance : null;

    private static BorderCarManager Queue => Level!.carManager;

    private static BorderUI Decisions => BorderUI.instance;

    public override void Act(Player player)
    {
        // Good play always gives None here, whatever WhenBad holds, so the methods below need to
        // look only at the blunder.
        Blunder blunder = player.Badly ? WhenBad : Blunder.None;
        if (Sight.Shows(Queue.bottomBtns))
            JudgeCar(player, blunder);
        else if (Sight.Shows(Queue.searchToolsPanel))
            PickTool(player, blunder);
        else if (Queue.dogRotater.IsSearching)
            WalkRound(player);
        else if (Sight.Shows(Decisions.endGamePanel))
            JudgeDriver(player, blunder);
        else
            Watch(player);
    }

    private static void JudgeCar(Player player, Blunder blunder)
    {
        bool isSuspicious = Sight.Shows(Queue.suspectCarObj);
        player.Look(isSuspicious ? "A suspicious car" : "A clean car");
        // Two blunders ignore the suspect marker: one lets even the marked car go, the other
        // searches even clean ones. Everything else follows the marker, WrongVerdict included,
        // since it goes wrong only at the driver.
        bool search = blunder switch
        {
            Blunder.LetEveryoneGo => false,
            Blunder.SearchTheWrongCars => true,
            _ => isSuspicious,
        };
        player.TryTap(Queue.bottomBtns, search ? Texts.Search : Texts.LetGo);
    }

    private static void WalkRound(Player player)
    {
        // The finger stays down until IsSearching turns false, so the release must come last. The
        // picture is taken after 0.9 seconds, or sooner if the search ends first.
        player.Press(Screen.Centre);
        player.WaitAtMost(0.9f, () => !Queue.dogRotater.IsSearching);
        player.Shot(Queue.IsThisCarSelected ? "The search" : "A search in vain");
        player.WaitUntil(() => !Queue.dogRotater.IsSearching, "the search to end");
        player.Release();
    }

    private static void JudgeDriver(Player player, Blunder blunder)
    {
        player.Look("The verdict");
        // The inequality turns the verdict round for one blunder: harmful goods give true !=
        // false, an arrest, but under WrongVerdict true != true, a release, and harmless goods
        // then lead to an arrest.
        bool arrest = Level!.checkStage.item.isHarmful != (blunder == Blunder.WrongVerdict);
        if (player.TryTap(Decisions.endGamePanel, arrest ? Texts.Arrest : Texts.LetGo, times: 4))
            player.Look(arrest ? "Arrested" : "Released");
    }

    /// <summary>
    /// Only takes pictures and never taps. The first match wins, so a find is reported ahead of an
    /// empty search.
    /// </summary>
    private static void Watch(Player player)
    {
        if (Sight.Shows(Queue.dogRotater.glowOrb))
            player.Look("Found it");
        else if (Sight.Shows(Queue.nothingFoundObj))
            player.Look(Sight.Shows(Queue.nothingFoundObjTry) ? "Try again" : "Nothing there");
        else if (Sight.Shows(Queue.dailyQuotaObj))
            player.Look("Shift over");
        else if (Sight.Shows(Decisions.analyzePanel))
            player.Look("The goods", seconds: 1.2f);
    }

    private void PickTool(Player player, Blunder blunder)
    {
        player.Look("The tools");
        SearchTool[] fresh = [.. Enum.GetValues<SearchTool>().Where(tool => !Queue.HasUsed(tool))];
        // Tools that are both unused and able to find something at this stage. A selected car
        // needs at least one of them left, because finders[0] is the fallback when the favourite
        // is not among them.
        SearchTool[] finders = [.. fresh.Intersect(Level!.checkStage.searchTools)];
        if (Queue.IsThisCarSelected)
            player.TryTap(Queue.toolButtons[(int)(finders.Contains(Favourite) ? Favourite : finders[0])]);
        else if (blunder == Blunder.SearchTheWrongCars && Level.GameSuccessPercentage > 0.3f)
            player.TryTap(Queue.toolButtons[(int)fresh[0]]);
        else
            player.TryTap(Queue.searchToolsPanel, Texts.LetGo);
    }
}
