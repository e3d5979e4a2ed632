/*
 * Checks that just the street being walked is live, on the first layout and again on the next. The
 * level is unloaded and loaded in between while the same beat object is kept, so a street left on
 * from the first round would show up in the second check.
 */
using SirenStreet.Beatwalk;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class BeatStreetsTests : PlayedTest
{
    private const int StreetSlot = 0;

    [Fact]
    public void TheBeatShowsTheStreetItWalksAndNoOtherFromTheFirstLayoutToTheNext()
    {
        DataModel.StreetCopLevelData.Value = 0;
        DataModel.StreetCopTutorialData.Value = true;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(StreetSlot);
        GameStart.Begin();
        Player.PlayUntil(() => Screens.TopLevel<StreetCop_GameManager>() is not null && !Screens.Covered, "the beat");
        StreetCop_GameManager beat = Screens.TopLevel<StreetCop_GameManager>()!;
        ExpectOnlyTheStreetWalked(beat, beat.startLevelWalk);

        // The first layout's street of its own goes off when the next layout, on a lively street, is played.
        Levels.UnloadLevel();
        Levels.LoadLevel();
        // The test never sets this number itself, so it shows that the reload really moved on to
        // the next layout.
        Assert.Equal(1, beat.currentLevel);
        ExpectOnlyTheStreetWalked(beat, beat.walkRoads[BeatLayouts.All[1].Road]);
    }

    private static void ExpectOnlyTheStreetWalked(StreetCop_GameManager beat, BezierPath walk)
    {
        // A street is the parent of its walking path. The first layout's own street is not among
        // the walk roads, so it is added.
        SceneObject[] streets = [.. beat.walkRoads.Append(beat.startLevelWalk).Select(path => path.Object.Parent!)];

        Assert.Same(walk, beat.playerRoadMovementController.walkPath);
        // Comparing the whole list with one name fails both when another street is live and when
        // none is.
        Assert.Equal([walk.Object.Parent!.Name], streets.Where(street => street.IsLive).Select(street => street.Name));
    }
}
