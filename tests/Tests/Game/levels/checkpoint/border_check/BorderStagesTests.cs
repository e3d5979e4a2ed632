/*
 * Checks the border level's data as it is built, without playing it. One test goes through the
 * stage plans and asks that each can be won, and the other builds the scene and measures the dog's
 * loop against the stopping points.
 */
using SearchTool = SirenStreet.DogRotater.SearchTool;

namespace SirenStreet.Tests;

public sealed class BorderStagesTests : EngineTest
{
    [Fact]
    public void EveryDayCanBeWonWithAFreeToolWithinTheShift()
    {
        foreach (StagePlan plan in BorderStages.All)
        {
            // IndexOf gives -1 for a car missing from the queue, so the lower bound catches that
            // as well as a car queued beyond the quota.
            Assert.InRange(Array.IndexOf(plan.Queue, plan.Car), 0, BorderStages.Quota - 1);
            Assert.True(plan.FoundBy.Contains(SearchTool.SearchMirror) || plan.FoundBy.Contains(SearchTool.Flashlight));

            // A car that came twice in a row would drive off under its own next arrival.
            Assert.DoesNotContain(plan.Queue.Zip(plan.Queue[1..]), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void TheWalkGoesOnceRoundAndFindsNothingBeforeItsFirstSteps()
    {
        BorderCheckController level = BorderCheckScene.Build();
        Assert.Equal(DogRotater.LoopLength, level.carManager.dogRotater.pathCreator.Length, 0.01f);
        foreach (BorderCheckController.CheckStage stage in level.checkStages)
        {
            // Wrapping makes a point just behind the start read as almost a whole loop, so the
            // upper bound keeps stops from lying close behind it.
            float ahead = Maths.Wrap(DogRotater.StartDistance - stage.item.dogStopPoint, DogRotater.LoopLength);
            Assert.InRange(ahead, 0.6f, DogRotater.LoopLength - 0.6f);
        }
    }
}
