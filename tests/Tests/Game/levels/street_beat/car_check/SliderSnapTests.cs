/*
 * Checks how the view slider of the car check behaves when the finger lifts, and what follows from
 * its position. The constructor builds the level for the fifth driver and switches movement on by
 * hand, in place of the level's own start. Tests then write the slider value directly and use a
 * press and release to trigger the snap.
 */
using SirenStreet.CarCops;

namespace SirenStreet.Tests;

public sealed class SliderSnapTests : EngineTest
{
    private readonly CarCopsGameManager level;

    public SliderSnapTests()
    {
        // The counter starts at zero, so 4 is the fifth driver, whose trunk is empty.
        DataModel.CarCopsLevelData.Value = 4;
        level = Spawn(CarCheckScene.Build());
        level.OnLevelInit();
        level.carCopsCameraManager.isMovementActive = true;
        Panel.isLevelStarted = true;
        Step();
    }

    private CarCopsUIManager Panel => level.carCopsCameraManager.copsUIManager;

    /// <summary>
    /// The middle view takes 0.35 to 0.65 only, so 0.34 goes to 0 although 0.5 is closer.
    /// </summary>
    [Theory]
    [InlineData(0.34f, 0f)]
    [InlineData(0.35f, 0.5f)]
    [InlineData(0.65f, 0.5f)]
    [InlineData(0.66f, 1f)]
    public void LettingGoSnapsTheSliderToTheNearestView(float released, float snapped)
    {
        Panel.moveSlider.Value = released;
        Lift();
        Assert.Equal(snapped, Panel.moveSlider.Value);
    }

    [Fact]
    public void ALiftBeforeTheSliderHasMovedLeavesItAlone()
    {
        Lift();
        Assert.Equal(-1f, level.carCopsCameraManager.refSliderVal);
        Assert.Equal(0.5f, Panel.moveSlider.Value);
    }

    // The empty trunk of the fifth driver counts once, with the right mark, at the first look into it.
    [Fact]
    public void AnEmptyTrunkIsCheckedOnceAtTheFirstSnapToIt()
    {
        for (int look = 0; look < 2; look++)
        {
            Panel.moveSlider.Value = 0.9f;
            Lift();
            Panel.moveSlider.Value = 0.5f;
            Lift();
        }

        Assert.Equal(1, Panel.CheckAmount);
        Assert.True(Panel.checkCorrect.Active);
        Assert.False(Panel.checkWrong.Active);
    }

    [Fact]
    public void TheDoorOpensAndTheLicenceMovesAsideTowardsTheTrunk()
    {
        // This is halfway from the middle view at 0.5 to the trunk at 1. No frame is stepped, so
        // lid and licence must follow the value at once.
        Panel.moveSlider.Value = 0.75f;
        Assert.Equal(37.5f, level.currentLevel.levelCar.car.Part(CarBone.Lid).LocalEuler.X, 0.5f);
        Assert.Equal(0.925f, level.carCopsCameraManager.idCardPlacerRect.LocalScale.X, 1e-4f);
    }

    private void Lift()
    {
        Finger.Press(new Vector2(540f, 1500f));
        Step();
        Finger.Release(new Vector2(540f, 1500f));
        Step();
    }
}
