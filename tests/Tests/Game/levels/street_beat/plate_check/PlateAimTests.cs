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

    // Up a little, past the top, back, down a little, past the bottom, then off to one side: the point never leaves
    // its range, the upward drag does not carry it across, and the reset puts both drags back where the level began.
    [Fact]
    public void AnUpwardDragLiftsTheAimWithinItsRangeAndTheResetPutsItBack()
    {
        CastRayPointDrag drag = police.carPlateUIControlller.castRayPointDrag;
        SceneObject aim = Ray.rayFinalPosition;
        // The police car drives on meanwhile, so the point is measured from it.
        Vector3 Place() => aim.Position - police.Object.Position;
        Vector3 rest = Place();
        float floor = rest.Y - drag.verticalDragObject.LocalPosition.Y, pixel = 1f / drag.interpolationDivider_2;
        (float low, float high) = (drag.verticalMinMax.X, drag.verticalMinMax.Y);
        drag.SetActive(true);

        Finger.Press(new Vector2(540f, 1000f));
        Step();
        foreach ((float finger, float height) in (ReadOnlySpan<(float, float)>)[
            (1030f, rest.Y + 30f * pixel), (1600f, floor + high), (1000f, rest.Y), (970f, rest.Y - 30f * pixel),
            (400f, floor + low)])
        {
            Finger.Move(new Vector2(540f, finger));
            StepSeconds(1f);
            Assert.Equal(height, Place().Y, 0.01f);
            Assert.Equal(rest.X, Place().X, 0.001f);
        }

        Finger.Move(new Vector2(700f, 400f));
        StepSeconds(1f);
        Finger.Release();
        Step();
        Assert.NotEqual(rest.X, Place().X, 0.1f);
        drag.ResetRayCasterTarget();
        AssertNear(rest, Place());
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
