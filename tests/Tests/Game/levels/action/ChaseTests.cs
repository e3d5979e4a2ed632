using SirenStreet.Levels.PullOver;
using SirenStreet.MotoLevel;
using SirenStreet.RoadChase;
using SirenStreet.RushLevel2;

namespace SirenStreet.Tests;

public sealed class ChaseTests : EngineTest
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0.67f)]
    [InlineData(2, 0.34f)]
    [InlineData(3, 0.01f)]
    [InlineData(4, 0f)]
    [InlineData(9, 0f)]
    public void EachCrashCostsAThirdOfTheCatchDownToNothing(int crashes, float rate) =>
        Assert.Equal(rate, RushGameManager.SuccessRate(crashes), 3);

    [Theory]
    [InlineData(0, RoadChaseLevel.ByCar)]
    [InlineData(1, RoadChaseLevel.ByMotorbike)]
    [InlineData(2, RoadChaseLevel.ByMotorbike)]
    public void ARunnerWhoLeavesTheCarIsChasedOnAMotorbike(int chaseCar, int chase) =>
        Assert.Equal(chase, RoadChaseLevel.ChaseFor(chaseCar));

    // The pull-over hands on which of its cars fled; the chase that this leads to must show that very car, driven
    // on or left at the roadside.
    [Fact]
    public void EveryCarThatFleesThePullOverIsTheOneSeenInItsChase()
    {
        PullOverCar[] fleet = Spawn(PullOverScene.Build()).carController.carArray;
        RoadChaseLevel road = Spawn(RoadChaseScene.Build());
        Step();
        var moto = (MotoLevelManager)road.chases[RoadChaseLevel.ByMotorbike];
        var rush = (RushGameManager)road.chases[RoadChaseLevel.ByCar];
        Assert.Equal(fleet.Length, fleet.Select(car => car.carValue).Distinct().Count());
        foreach (PullOverCar fled in fleet)
        {
            DataModel.ChaseCarIndex.Value = fled.carValue;
            road.OnLevelInit();
            Step();
            Car[] shown = road.Running == moto
                ? [.. moto.abandonedCars.Where(left => left.Car.Active).Select(left => left.Car.Get<Car>())]
                : [.. rush.Object.GetBelow<AiCar>().carDatas.Where(data => data.carModel.Active)
                    .Select(data => data.carModel.Get<Car>())];
            Assert.Equal(fled.car.Look, Assert.Single(shown).Look);
        }

        Assert.Equal(2, fleet.Count(car => RoadChaseLevel.ChaseFor(car.carValue) == RoadChaseLevel.ByMotorbike));
    }

    // The escort rides on behind the officer in the police lane, through nothing: no car may come into that lane.
    [Fact]
    public void NoCarOfTheCoastRoadTakesTheEscortsLane()
    {
        int[] lanes = [.. MotoCourse.TrafficStarts.Select((start, number) => MotoCourse.TrafficLane(number, start))];
        Assert.DoesNotContain(MotoCourse.PoliceLane, lanes);
    }

    // Everything on the coast road moves at its pace times one shared factor, so stepping in that factor's units
    // shows every place where the runner and a car could meet.
    [Fact]
    public void TheRunnersLineKeepsClearOfEveryCar()
    {
        var road = Spawn(BezierPath.Through(MotoCourse.RunnerRoad()));
        for (float u = 0f; MotoCourse.RunnerSpeed * u < road.Length; u += 0.01f)
        {
            Vector3 runner = road.PointAt(MotoCourse.RunnerSpeed * u);
            foreach ((float start, int number) in MotoCourse.TrafficStarts.Select((z, i) => (z, i)))
            {
                var car = new Vector3(MotoCourse.Lanes[MotoCourse.TrafficLane(number, start)], 0f,
                    start + MotoCourse.TrafficSpeed * u);
                bool touching = MathF.Abs(car.X - runner.X) < 1.6f && MathF.Abs(car.Z - runner.Z) < 3.2f;
                Assert.False(touching, $"The runner meets car {number} at z {runner.Z:0}.");
            }
        }
    }
}
