/*
 * Plays the street beat and the ticket street up to a stop and checks how the stop ends. The Enter
 * helpers set the layout first and then start the game in the matching slot. One test taps each
 * button of the three choice panels and expects the panel to close. The other wins a fight and
 * follows the arrest to its end, watching that the suspect is booked a single time in the
 * conversation data.
 */
using SirenStreet.Beatwalk;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class BeatStopTests : PlayedTest
{
    private const int StreetSlot = 0, TicketSlot = 4;

    // The second passer-by of this layout pulls a knife; the last of the first one is a burglar with lock picks.
    private const int FightingLayout = 3, FirstLayout = 0;

    /// <summary>
    /// Stands in for the panels in the test data, since attributes take only constants and not
    /// scene objects.
    /// </summary>
    public enum Panel
    {
        Decision,
        Found,
        Bribe,
    }

    private static StreetCop_UIManager Panels => StreetCop_UIManager.Instance;

    [Theory]
    [InlineData(Panel.Decision, Texts.LetGo)]
    [InlineData(Panel.Decision, Texts.Arrest)]
    [InlineData(Panel.Found, Texts.LetGo)]
    [InlineData(Panel.Found, Texts.Arrest)]
    [InlineData(Panel.Bribe, Texts.TakeBribe)]
    [InlineData(Panel.Bribe, Texts.NoWay)]
    public void APanelClosesOnTheFirstPressOfItsButtons(Panel which, int text)
    {
        // The first street of cars has a driver by a hydrant, who offers a bribe as the ticket is written.
        if (which == Panel.Bribe)
            EnterTickets(layout: 0);
        else
            EnterBeat(FirstLayout);
        // A function and not the object itself, so that each check asks the interface for its
        // panel anew.
        Func<SceneObject> panel = which switch
        {
            Panel.Decision => () => Panels.selectionsHolder,
            Panel.Found => () => Panels.contrabandSelections,
            _ => () => Panels.panelMoneySelect!,
        };
        Player.PlayUntil(() => Sight.Shows(panel()) && !Screens.Captain, $"the {which} panel");
        Player.Tap(Sight.ButtonSaying(text, panel())!);
        // Checked straight after the tap with no wait, so a panel that needs a second press or
        // closes late fails.
        Assert.False(Sight.Shows(panel()), $"the {which} panel is still up");
    }

    [Fact]
    public void AWonFightBooksTheSuspectOnceAndTheArrestGoesOn()
    {
        DataModel.OwnedSkipItCount.Value = 2;
        EnterBeat(FightingLayout);
        NpcController suspect = StreetCop_LevelManager.Instance!.levelNpcs.OfType<NpcController>()
            .Single(npc => npc.resistance is not null);
        Player.PlayUntil(() => suspect.handCuffs.Active, "the cuffs on the subdued suspect", seconds: 120f);
        // The count doubles as the index of the suspect's entry. He is the second passer-by, so it
        // is 1.
        int slot = Panels.conversCount;
        Assert.Equal(1, slot);
        Assert.True(Panels.conversData[slot]);

        // The fight can report its end more than once; only the first report counts.
        Panels.OnArrestFinish();
        // Had the repeated report counted, the index would have moved on to 2.
        Assert.Equal(slot, Panels.conversCount);
        Assert.All(suspect.resistance!.tray.leftovers, part => Assert.False(part.Active, $"{part.Name} is out"));

        Player.PlayUntil(() => CharController.Instance.isActive, "the walk to go on");
        // The steps between the cuffs and the next walk must not book him again either.
        Assert.Equal(slot, Panels.conversCount);
    }

    private void EnterBeat(int layout)
    {
        DataModel.StreetCopLevelData.Value = layout;
        DataModel.StreetCopTutorialData.Value = true;
        Enter(StreetSlot);
    }

    private void EnterTickets(int layout)
    {
        DataModel.CarTicketLevelData.Value = layout;
        Enter(TicketSlot);
    }

    private void Enter(int slot)
    {
        // The level is stored as a position in the built-in order, so the slot is looked up there.
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(slot);
        GameStart.Begin();
        Player.PlayUntil(() => Screens.TopLevel<StreetCop_GameManager>() is not null && !Screens.Covered, "the beat");
    }
}
