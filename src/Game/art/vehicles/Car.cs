namespace SirenStreet.Art;

/// <summary>A car from <see cref="Cars.Make"/>: its moving parts, and the places where things go.</summary>
public sealed class Car : Component
{
    private const float DoorSwing = 62f;
    private const float LidSwing = 75f;

    public required CarLook Look { get; init; }
    public required Model Model { get; init; }
    public required Wheels Wheels { get; init; }

    /// <summary>Enable it to flash. On a civilian car there is nothing to see.</summary>
    public required LightBar LightBar { get; init; }

    /// <summary>Carries everything but the wheels, so it can rock and lean.</summary>
    public SceneObject Chassis => Part(CarBone.Body);

    /// <summary>On the cushions, facing forward.</summary>
    public required SceneObject DriverSeat { get; init; }
    public required SceneObject PassengerSeat { get; init; }

    public required SceneObject LoadFloor { get; init; }

    public CarBody Body => Look.Body;

    public SceneObject Part(CarBone bone) => Model.Bones[(int)bone];

    /// <summary>Sits someone at the wheel, with both hands on it.</summary>
    /// <param name="staysIn">
    /// For a driver who never gets out, and so sits in the car's own shadow all along: they cast none of their own,
    /// which would be drawn into the shadow maps in every picture, as anything that moves is.
    /// </param>
    public Person SeatDriver(Person person, bool staysIn = false)
    {
        person.Animator.StartingIn(nameof(Clips.Drive));
        if (staysIn)
        {
            foreach (Model part in person.Object.AllBelow<Model>())
                part.CastsShadow = false;
        }

        return person.Under(DriverSeat).At(Vector3.Zero).Turned(0f);
    }

    /// <summary>From 0, shut, to 1, wide open.</summary>
    public void SetDriverDoor(float open) => Part(CarBone.LeftDoor).LocalEuler = Vector3.Up * DoorSwing * open;

    /// <inheritdoc cref="SetDriverDoor"/>
    public void SetPassengerDoor(float open) => Part(CarBone.RightDoor).LocalEuler = Vector3.Down * DoorSwing * open;

    /// <inheritdoc cref="SetDriverDoor"/>
    public void SetTrunk(float open) => Part(CarBone.Lid).LocalEuler = Vector3.Right * LidSwing * open;

    /// <inheritdoc cref="SetDriverDoor"/>
    public void SetDriverWindow(float open) =>
        Part(CarBone.LeftWindow).LocalScale = new Vector3(1f - open, 1f - open, 1f);
}
