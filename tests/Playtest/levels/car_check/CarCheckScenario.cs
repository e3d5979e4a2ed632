/*
 * Plays each driver as one variant and checks the result against the stored driver number.
 * SeedVariant keeps that number in a field, so a win can be expected to raise it by one and a loss
 * to leave it alone.
 */
using SirenStreet.CarCops;

namespace SirenStreet.Playtest;

/// <summary>One variant a driver: across them every check passes and fails, the trunk is full and empty.</summary>
public sealed class CarCheckScenario : LevelScenario
{
    private int variant;

    public override string Name => "car-check";

    public override int Variants => CarCopsLevels.All.Length;

    protected override int Slot => 9;

    protected override void SeedVariant(int variant) => DataModel.CarCopsLevelData.Value = this.variant = variant;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the full reward");
        Player.Expect(variant + 1, DataModel.CarCopsLevelData, "the next driver after a win");
        CarCopsLevelController level = CarCopsGameManager.instance.currentLevel;
        CarCopsCarController car = level.levelCar;
        // Only an innocent driver is let go in good play, so only then must the car have ended
        // more than 20 units from its movement point.
        if (!level.isCriminal)
            Player.Expect(Vector3.Distance(car.Object.Position, car.carMovementPoint.position) > 20f,
                "a driver who was let go to drive off");
    }

    /// <summary>
    /// The number must not have moved on yet when the fail screen shows: losing with driver 3 still
    /// expects 3.
    /// </summary>
    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Fail, "a wrong verdict to lose");
        Player.Expect(variant, DataModel.CarCopsLevelData, "the same driver until the loss is dealt with");
    }
}
