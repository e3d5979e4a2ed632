/*
 * Plays the border level up to a hiding place and then works its cover with real presses and
 * drags. Each test calls Reach, which picks a day by its hiding place, starts the game and waits
 * until the stage takes input. From there the tests steer by Stage.Section, which moves on as the
 * cover gives way, and by the collector's AwaitsTap, which says that the goods can be taken. The
 * last test leaves the level midway and enters it again on the same objects, to show that nothing
 * is carried over.
 */
using SirenStreet.Playtest;
using static SirenStreet.BorderStage;

namespace SirenStreet.Tests;

public sealed class DismantlingTests : PlayedTest
{
    private static BorderCheckController Level => BorderCheckController.instance;

    /// <summary>
    /// Looked up on each use, because there is no level to ask until the game has begun.
    /// </summary>
    private static BorderStage Stage => Level.checkStage.stage;

    [Theory]
    [InlineData(HidePoint.KapiSaci, 1.425f)]
    [InlineData(HidePoint.Kaput, 1.48f)]
    public void AHeldToolOpensItsCoverInGoodTime(HidePoint place, float seconds)
    {
        Reach(place);
        Player.Press(Screen.Centre);
        float start = Time.Now;
        Player.WaitUntil(() => Stage.Section == StageSection.Toplama, "the cover to come off");
        Assert.Equal(seconds, Time.Now - start, 0.04f);
    }

    /// <summary>
    /// On KapiSaci the first two holds make 0.5 + 0.3 = 0.8 s, short of the 1.425 s it needs, and
    /// the 2 s pause must not count. The last hold of 0.9 s is too short alone, so it opens the
    /// cover only if the earlier work was kept.
    /// </summary>
    [Theory]
    [InlineData(HidePoint.KapiSaci, 0.3f, 0.8f)]
    [InlineData(HidePoint.Kaput, 0.4f, 1.25f)]
    public void LettingGoNeitherLosesWorkNorSavesAny(HidePoint place, float tooShort, float enough)
    {
        Reach(place);
        Player.Hold(Screen.Centre, 0.5f);
        Player.Wait(2f);
        Player.Hold(Screen.Centre, tooShort);
        Assert.Equal(StageSection.Cikarma, Stage.Section);
        Player.Hold(Screen.Centre, enough + 0.1f);
        Assert.Equal(StageSection.Toplama, Stage.Section);
    }

    [Theory]
    [InlineData(300f, -1f)]
    [InlineData(800f, 1f)]
    public void ASeatIsCutDownwardsAndPulledOutwards(float pressX, float outwards)
    {
        Reach(HidePoint.Koltuk);
        // An upward drag must add nothing to the cut. Had it counted, the next 310 pixels down
        // would already finish it; had it been taken off, the last 20 would not.
        Drag(540f, 0f, 200f);
        Drag(540f, 0f, -310f);
        Assert.Equal(StageSection.Cikarma, Stage.Section);
        Drag(540f, 0f, -20f);
        Assert.Equal(StageSection.Acma, Stage.Section);

        // Pulling inwards first must not count either. The 100 pixels outwards are then just
        // short, and 120 in all are enough.
        Drag(pressX, -outwards * 200f);
        Drag(pressX, outwards * 100f);
        Assert.False(Stage.malManager.AwaitsTap);
        Drag(pressX, outwards * 20f);
        Assert.True(Stage.malManager.AwaitsTap);
    }

    [Fact]
    public void TheKnobComesOffAfterTwoTurnsToTheLeft()
    {
        Reach(HidePoint.Vites);
        // Turning right gains and costs nothing: the knob still holds after 980 pixels to the left
        // and gives way by 1010.
        Drag(100f, 400f);
        Drag(1000f, -980f);
        Assert.Equal(StageSection.Dondurme, Stage.Section);
        Drag(1000f, -30f);
        // The section is None for a moment between the turning and the taking off, hence the wait
        // before the next check.
        Assert.Equal(StageSection.None, Stage.Section);
        Player.Wait(0.6f);
        Assert.Equal(StageSection.Cikarma, Stage.Section);
    }

    [Fact]
    public void HammeringCollectsEverythingOnceEvenWithTooFewIcons()
    {
        Reach(HidePoint.KapiSaci);
        MalManager collector = Stage.malManager;
        // Four icons are fewer than the six goods counted at the end, so the collector runs out of
        // icons on the way.
        collector.malSpritePool = collector.malSpritePool[..4];
        int endings = 0;
        collector.Finished += () => endings++;
        Player.HoldUntil(Screen.Centre, () => collector.AwaitsTap, "the goods");

        Player.Hammer(new Vector2(30f, 30f));
        // The goods are gone at once, but the panel comes up only within the next second. Further
        // taps in that gap must not end the stage twice.
        Assert.DoesNotContain(Stage.Mallar, Sight.Shows);
        Assert.False(Sight.Shows(BorderUI.instance.analyzePanel));
        Player.Wait(1f);
        Assert.True(Sight.Shows(BorderUI.instance.analyzePanel));
        Assert.Equal((1, "6"), (endings, collector.malNumberText.Text));
    }

    [Theory]
    [InlineData(HidePoint.KapiSaci)]
    [InlineData(HidePoint.Koltuk)]
    [InlineData(HidePoint.Vites)]
    [InlineData(HidePoint.Gogus)]
    public void ALevelLeftWithIconsInFlightStartsCleanAgain(HidePoint place)
    {
        Reach(place);
        (Vector3, Vector3, bool)[] untouched = Parts();
        Car car = Level.GetCar(Level.checkStage.aracTipi).obj.Get<Car>();
        Player.PlayUntil(() => Sight.Shows(Stage.malManager.malSpritePool[0]), "the goods to fly");

        // Leaves and enters by hand instead of through GameStart, while icons are still in the
        // air, so unfinished movements could reach into the new round.
        Level.Hide();
        Player.Wait(0.2f);
        Level.Show();
        Level.OnLevelInit();
        Player.Wait(1f);
        Assert.False(Sight.Shows(BorderUI.instance.analyzePanel) || Sight.Shows(Stage.malManager.malCountParent));
        // The car must wear the very mesh that the art holds for its look, not one put on it while
        // it was taken apart.
        Assert.Same(Art.Cars.MeshOf(car.Look), car.Model.Mesh);

        PlayUpToTheStage();
        // Compared only once the stage runs again, since that is when moved, turned or hidden
        // parts would get in the way.
        Assert.Equal(untouched, Parts());
        Player.PlayUntil(() => Sight.Shows(BorderUI.instance.endGamePanel), "the verdict");

        static (Vector3, Vector3, bool)[] Parts() =>
            [.. Stage.ayrilanKisimlar.Select(part => (part.LocalPosition, part.LocalEuler, part.Active))];
    }

    private void Reach(HidePoint place)
    {
        // Takes the first day that hides something at this place. It has to be set before the game
        // begins, so that the level opens on that day.
        DataModel.BorderCheckNumber.Value = Array.FindIndex(BorderStages.All, plan => plan.Place == place);
        GameStart.Begin();
        PlayUpToTheStage();
    }

    private void PlayUpToTheStage()
    {
        Player.PlayUntil(() => BorderCheckController.Exists && Stage.IsRunning, "the hiding place");
        // A running stage may not take input yet, and the drags aim at fixed points of the screen,
        // so the camera has to be at rest too.
        Player.WaitUntil(() => Stage.TakesInput && !Stage.cam.IsTweening, "the close-up");
    }

    /// <summary>
    /// Distances are in pixels and signed: a negative right goes left, a negative up goes down.
    /// </summary>
    private void Drag(float fromX, float right, float up = 0f) =>
        Player.Drag(new Vector2(fromX, 900f), new Vector2(fromX + right, 900f + up));
}
