/*
 * Turns the list of plans into a playable scene. Build makes the camera, interface and panel
 * first, because the levels need them, then the levels, officers and director, and last the game
 * manager that holds them all. Manager, director and panel refer to one another, as do each level
 * and its car, so those links are filled in once both ends exist. Level, Plate and Item make one
 * driver's car with its plates and trunk load.
 */
using SirenStreet.NuskInterfaces;
using static SirenStreet.CarCops.CarCheckLayout;

namespace SirenStreet.CarCops;

/// <summary>Puts the car check together: the checkpoint, the cars and their drivers, the officer, the panel.</summary>
public static class CarCheckScene
{
    private const float PlatePixels = 260f, PlateMetres = 0.5f;
    private const float ItemJump = 0.9f, ItemSeconds = 0.55f;

    // Seated, the face is this far above the cushion.
    private const float SeatedFace = 0.86f;

    public static CarCopsGameManager Build()
    {
        var camera = new Camera { FieldOfView = 50f, Lighting = Daylight.Day }.Named("Check camera")
            .At(CameraRest.position).Turned(CameraRest.rotation);
        var hud = new CarCheckHud();
        var look = new SceneObject("Look target");
        BezierPath path = BezierPath.Through(CameraPath).Named("Camera path");
        var panel = new CarCopsUIManager
        {
            sliderObject = hud.SliderRow,
            moveSlider = hud.Slider,
            IdCard = hud.Card,
            fakeIdCard = hud.FakeCard,
            talkObject = hud.Talk,
            arrestSelectionsObject = hud.Verdict,
            tutorials = hud.Hints,
            checkCorrect = hud.Correct,
            checkWrong = hud.Wrong,
        };
        // All the levels are built up front and in the order of the plans, so a level's index is
        // also its plan's index.
        CarCopsLevelController[] levels = [.. CarCopsLevels.All.Select(plan => Level(plan, panel, camera.Object))];
        // Only the index is used: an officer's place in the array is his skin number.
        Person[] officers = [.. Officers.All.Select((_, skin) => Officer(skin))];
        // The manager needs the director when it is made, so its own field here holds null until
        // the link is set below. The third point of the path, beside the driver's window, also
        // serves as camMovePos.
        var director = new CarCopsCameraManager
        {
            travelMult = 5f,
            lookTarget = look,
            pathCreator = path,
            copsUIManager = panel,
            idCardPlacerRect = hud.Placer,
            idCardBackPos = CardAtTrunk,
            carCopsGameManager = null!,
            camMovePos = new(CameraPath[2], Vector3.Zero),
            camArrestPosRot = CameraArrest,
            sendOffOffset = SendOffView,
            frontPoint = BelowFrontPlate,
            midPoint = BelowFrontPlate,
            backPoint = IntoTrunk,
        };
        camera.Object.Add(director);
        var level = new CarCopsGameManager
        {
            levelCamera = camera,
            carCopsCameraManager = director,
            polices = officers,
            levelItems = [director, panel],
            carCopsLevels = levels,
            policeArrestPosRot = OfficerArrest,
        };
        director.carCopsGameManager = level;
        panel.gameManager = level;
        panel.cameraManager = director;
        // Comes last because the handlers belong to the panel and the director.
        hud.Wire(panel, director);

        return level.Holding(
            camera, look, path, CarCheckSet.Build(), new SceneObject("Levels", levels),
            new SceneObject("Officer", officers).At(OfficerStart), panel, hud.Root);
    }

    private static Person Officer(int skin)
    {
        Person officer = People.Officer(skin, Mood.Smile);
        officer.Animator.State(CarCopsGameManager.Idle, Clips.HandsOnHips)
            .State(CarCopsGameManager.Walking, Clips.Walk)
            .State(CarCopsGameManager.Arresting, Clips.Point);
        return officer.Hidden();
    }

    /// <summary>
    /// The camera's object serves as the officer's eyes, so the driver's head follows the camera
    /// round the car.
    /// </summary>
    private static CarCopsLevelController Level(CheckPlan plan, CarCopsUIManager panel, SceneObject officerEyes)
    {
        Car car = Cars.Make(plan.Car);
        // The with expression makes a changed copy, so the plan's own Look, which is compared with
        // the photo's, stays as it was.
        Person driver = car.SeatDriver(People.Make(plan.Driver with { CloseUp = true }, plan.Mood));
        driver.Acting(CarCopsCarController.Talking, Clips.Drive, plan.Mood)
            .Acting(CarCopsCarController.HandCuffs, Clips.Cuffed, Mood.Sad);
        Model cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).Named("Handcuffs").Under(driver)
            .At(0f, 0.9f, -0.2f).Hidden();
        CarBody body = car.Body;
        // A canvas reads correctly with its +z pointing away from the viewer, so the front plate,
        // at +z, needs the half turn and the rear one none. Both show the car's true plate; the
        // licence gets CardPlate instead.
        foreach ((float end, float yaw) in (ValueTuple<float, float>[])[(1f, 180f), (-1f, 0f)])
            Plate(plan.Plate).Under(car).At(0f, body.Sill + 0.12f, end * (body.Nose + 0.105f)).Turned(yaw);

        CarCopsBaggageItem[] items = [.. plan.Trunk.Select((thing, i) => Item(thing, i, plan.Trunk.Length, car))];
        // The face is worked out for the stopped car, which is turned by 180 degrees, so x and z
        // change sign. A seat at (0.4, 0.6, 0.2) gives (-0.4, 1.11, -8.2): 0.6 + 0.86 - 0.35 up,
        // and -8 - 0.2 along the road. Another stopping angle would need another sum.
        Vector3 seat = car.Object.PointToLocal(car.DriverSeat.Position);
        var controller = car.Object.Add(new CarCopsCarController
        {
            myCharAnimator = driver,
            headAim = driver.AddAim(officerEyes, limit: 80f),
            carMovementPoint = CarStop,
            movementTime = DriveUpSeconds,
            carUIManager = panel,
            levelController = null!,
            charArrestPosRot = DriverArrested,
            handCuffs = cuffs.Object,
            car = car,
            baggageItems = items,
            driverFace = CarStop.position + new Vector3(-seat.X, seat.Y + SeatedFace, -seat.Z) + BelowFace,
        });
        car.Object.At(CarStart.position).Turned(CarStart.rotation);

        var level = new CarCopsLevelController
        {
            levelData = new CarCopsDataSO(plan.Name, Pictures.Portrait(plan.Photo, Mood.Neutral),
                plan.IsFaceMatching, plan.Line, plan.CardPlate, plan.IsPlateMatching, plan.IsBaggageWarning),
            isCriminal = plan.IsCriminal,
            levelCar = controller,
        }.Named(plan.Name).Holding(car);
        controller.levelController = level;
        return level;
    }

    /// <summary>
    /// The canvas is 260 by 85.8 pixels, scaled so that it measures 0.5 by 0.165 metres.
    /// </summary>
    private static WorldCanvas Plate(string text)
    {
        Label label = Ui.Label(text, 70f, Palette.Ink).Stretched(6f);
        label.OutlineWidth = 0f;
        label.ShadowOffset = Vector2.Zero;
        return new WorldCanvas(PlatePixels, PlatePixels * 0.33f, PlateMetres / PlatePixels)
            .Holding(new Image(Theme.CardSprite, Palette.Cream).Stretched(), label);
    }

    private static CarCopsBaggageItem Item(TrunkThing thing, int place, int count, Car car)
    {
        Model model = new Model(Mesh.Of(TrunkGoods.Of(thing))).Named($"{thing}");
        var outline = new Outline { Enabled = false, Width = 7f };
        // One box serves every kind of thing; it runs from -0.02 to 0.38 in height, enough for the
        // sports bag's handle.
        var collider = new BoxCollider(0.55f, 0.4f, 0.4f) { Centre = new(0f, 0.18f, 0f) };
        // Spreads the load evenly over 0.95 of width: four things stand at -0.475, -0.158, 0.158
        // and 0.475. A single one goes in the middle, which also avoids dividing zero by zero.
        float across = count == 1 ? 0f : (place / (count - 1f) - 0.5f) * 0.95f;
        model.Under(car.LoadFloor).At(across, 0.02f, place % 2 == 0 ? 0.05f : -0.2f).Turned(place * 23f);
        // Each further thing lands 0.35 beyond the last on either side, so that they do not pile
        // up on one point.
        return model.With(outline).With(collider).Object.Add(new CarCopsBaggageItem
        {
            myOutlines = [outline],
            jumpPower = ItemJump,
            jumpDuration = ItemSeconds,
            movePosLeft = LandLeft + Vector3.Forward * (place * 0.35f),
            movePosRight = LandRight + Vector3.Forward * (place * 0.35f),
            myCollider = collider,
        });
    }
}
