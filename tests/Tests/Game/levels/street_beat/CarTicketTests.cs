/*
 * Plays the street of parked cars and checks how a car leaves it, by tow truck or under its own
 * power. Enter always opens the first street, whose cars CarAt picks by their place. The tow test
 * reloads the street and expects the same car object back where it stood; the driving test turns a
 * car and watches which way it faces on its way out.
 */
using SirenStreet.Beatwalk;
using SirenStreet.CarTicket;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class CarTicketTests : PlayedTest
{
    private const int TicketSlot = 4;

    // The second car of the first street is parked by a hydrant.
    private const int FirstStreet = 0, ByTheHydrant = 1;

    private static CarDefinition CarAt(int place) =>
        (CarDefinition)StreetCop_LevelManager.Instance!.levelNpcs[place];

    [Fact]
    public void ATowedCarIsBackInItsPlaceWhenItsStreetComesRound()
    {
        Enter();
        // Street and place are noted before the tow, because they are what the car has to return
        // to.
        CarDefinition car = CarAt(ByTheHydrant);
        (SceneObject street, Vector3 parked) = (car.Object.Parent!, car.Object.LocalPosition);
        Director.SetButtonState(DailyReward.RewardType.TowCar, true);
        Player.HabitOf<CarTicketHabit>().TowEvery = 1;
        // Waits for this very car to be the truck's last one and to be switched off, so towing
        // another car does not end the wait.
        Player.PlayUntil(() => TowTruckController.Instance?.lastCarTransform == car.Object && !car.Object.Active,
            "the car to be towed away");

        Levels.UnloadLevel();
        // Set back to the first street, so that loading brings up the same cars again.
        DataModel.CarTicketLevelData.Value = FirstStreet;
        Levels.LoadLevel();
        Assert.True(car.Object.IsLive);
        Assert.Same(street, car.Object.Parent);
        AssertNear(parked, car.Object.LocalPosition);
        Assert.True(car.IsTargetable);
    }

    [Fact]
    public void ACarParkedAtAnAngleDrivesOffFacingTheWayItGoes()
    {
        Enter();
        CarDefinition car = CarAt(0);
        car.Object.Euler = new Vector3(0f, 70f, 0f);
        // Worked out before the car moves. It is flat and of length 1, so the dot product below is
        // the cosine of the angle between heading and way.
        Vector3 way = (StreetCop_LevelManager.Instance!.carExitPoint!.Position - car.Object.Position).Flat.Unit;
        car.MoveOutsideOfView();

        // Turned by now, and still on its way.
        Player.Wait(1f);
        // A dot product above 0.99 allows about 8 degrees off the way, far less than a car still
        // turned from its parking angle would show.
        Assert.True(Vector3.Dot(car.Object.Forward, way) > 0.99f, $"it faces {car.Object.Forward}, going {way}");
        Assert.True(Vector3.Dot(car.Object.Up, Vector3.Up) > 0.999f, $"it leans, with {car.Object.Up} up");
    }

    private void Enter()
    {
        DataModel.CarTicketLevelData.Value = FirstStreet;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(TicketSlot);
        GameStart.Begin();
        Player.PlayUntil(() => Screens.TopLevel<StreetCop_GameManager>() is not null && !Screens.Covered,
            "the street of cars");
    }

    /// <summary>
    /// Compares by distance, since a position that was moved and put back can differ in its last
    /// digits.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}
