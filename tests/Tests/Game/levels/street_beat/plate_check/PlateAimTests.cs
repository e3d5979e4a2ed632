using SirenStreet.CarPlateCheck;

namespace SirenStreet.Tests;

public sealed class PlateAimTests : EngineTest
{
    private readonly CarPlatePoliceCarController police;
    private readonly SelectableCar[] traffic;

    public PlateAimTests()
    {
        Spawn(SoundScene.Build());
        CarPlateSearchManager level = Spawn(PlateCheckScene.Build());
        level.OnLevelInit();
        police = level.levelItems.OfType<CarPlatePoliceCarController>().Single();
        var placement = level.levelItems.OfType<CarPlacementSystemManager>().Single();
        placement.OnLevelReset();
        traffic = placement.selectableCars;

        // The aiming point is put where a drag would leave it, and the traffic where the test wants it.
        police.carPlateUIControlller.castRayPointDrag.SetActive(false);
        police.carPlateUIControlller.isTutorialActive = false;
        Step();
    }

    private RaycastCarSelection Ray => police.raycastCarSelection;

    // The traffic keeps the police car's cruising pace, so a car that is out of the ray's reach stays out of it.
    [Fact]
    public void AfterRestingOnANearCarTheRayStillReadsOneFartherAhead()
    {
        (SelectableCar near, SelectableCar far) = (Send(traffic[0], lane: 2, ahead: 12f), Send(traffic[1], 1, 22f));
        AimAt(near);
        Step(2);
        Assert.Same(near, Ray.selectedNpc);

        AimAt(far);
        StepSeconds(0.2f);
        Assert.Same(far, Ray.selectedNpc);
        StepSeconds(1f / police.carPlateUIControlller.carPlateUIShower.carPlateFillMul);
        Assert.True(far.isOnChase);
        Assert.Same(far, police.selectedCar);
    }

    private SelectableCar Send(SelectableCar car, int lane, float ahead)
    {
        car.selectedID = lane;
        car.SendCar(ahead);
        return car;
    }

    // Sideways only, as the drag moves it: the ray then runs from the roof through the point to the car's middle.
    private void AimAt(SelectableCar car)
    {
        SceneObject aim = Ray.rayFinalPosition;
        Vector3 start = Ray.rayStartPosition.Position, target = car.GetTurnP.Position;
        float x = start.X + (target.X - start.X) * (aim.Position.Z - start.Z) / (target.Z - start.Z);
        aim.Position = aim.Position with { X = x };
    }
}
