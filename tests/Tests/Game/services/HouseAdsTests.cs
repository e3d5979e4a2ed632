/*
 * Checks the training films that AdManager shows as ads when it is started with "films". A film
 * runs in App.Front over the game, so the tests look at it through App.InFront and move it on with
 * Step, while the game's own frame count stands still. Start must come before any request, and the
 * answers list records what each video caller was told.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class HouseAdsTests : ServicesTest
{
    private readonly List<bool> answers = [];

    public HouseAdsTests() => Spawn(new LocalizatorDataManager());

    [Fact]
    public void FilmsComeInTurnFreezeTheGameAndPayAtTheirEnd()
    {
        Start();
        var titles = new HashSet<string>();
        foreach (TrainingFilm _ in TrainingFilm.All)
        {
            int gameFrame = Time.Frame;
            answers.Clear();
            AskForVideo();
            // This stops one frame before the end of the film, so the single Step further down is
            // the one that must pay.
            Step(Screening.Seconds * Time.FramesPerSecond - 1);
            Assert.Empty(answers);
            Assert.DoesNotContain(App.Front.Root.AllBelow<Label>(), label => App.InFront(() => label.Overflows));
            titles.Add(App.Front.Root.GetBelow<Plaque>().Object.GetBelow<Label>().Text);

            Step();
            Assert.Equal([true], answers);
            Assert.Equal(gameFrame, Time.Frame);
        }

        // Titles are kept in a set, so a film that came round twice would leave it short.
        Assert.Equal(TrainingFilm.All.Length, titles.Count);
    }

    [Fact]
    public void AFilmClosedEarlyPaysNothingButSurvivesADoubleClick()
    {
        Start();
        AskForVideo();
        Step(2);
        // Two frames in, the tap must not close the film, so the second half of a double click
        // does no harm. The same tap a second later does close it.
        TapClose();
        Assert.True(App.IsModalOpen);

        StepSeconds(1f);
        TapClose();
        StepSeconds(Screening.Seconds);

        Assert.Equal([false], answers);
    }

    [Fact]
    public void ASecondRequestDuringAFilmIsRefusedAndLeavesTheFirstItsReward()
    {
        Start();
        AskForVideo();
        AskForVideo();
        StepSeconds(Screening.Seconds);

        // The refusal comes at once and so stands first; the running film still pays at its end.
        Assert.Equal([false, true], answers);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("unit", true)]
    public void InterstitialsAndTheBannerNeedTheirUnitIds(string unitId, bool shows)
    {
        Start(unitId);
        // At level 0 the banner would be held back for another reason than the unit id.
        DataModel.CurrentLevel.Value = 1;

        AdManager.ShowBanner();
        Assert.Equal(shows, Sight.Shows(App.Game.Root.Find("Banner")));

        AdManager.ForceShowIntersititial(() => answers.Add(true));
        Assert.Equal(shows, App.IsModalOpen);
        StepSeconds(Screening.Seconds);
        Assert.Single(answers);
    }

    private void Start(string otherUnitIds = "")
    {
        AdManager.Init("", otherUnitIds, otherUnitIds, "films");
        Step(2);
    }

    private void TapClose()
    {
        // The button's position has to be worked out in the front scene, where the film is. Press
        // and release get a frame each so that they register as a tap.
        Finger.Press(App.InFront(() => FilmHabit.Showing!.closeButton.ScreenCentre));
        Step();
        Finger.Release();
        Step();
    }

    private void AskForVideo() => AdManager.ShowRewarded(response => answers.Add(response.isRewardedCompleted), 1);
}
