/*
 * Turns a few set measurements into the points from which a car is built. Presets override the
 * defaults, and the computed properties derive doors, roof, seat, hinge and hubs anew at each
 * read, so a changed measurement carries through to them. Positions along the car are z values
 * around its middle, which makes those towards the tail negative. `CarRecipe` places its shapes by
 * them.
 */
namespace SirenStreet.Art;

/// <summary>
/// The measurements of a body type, in metres. A car faces +z with its middle above the origin, and the driver
/// sits on the left. Roofs are high, since the heads beneath them are large.
/// </summary>
public sealed record CarBody(string Name)
{
    /// <summary>
    /// Sets nothing, so a change to any default below reshapes this body, along with the presets
    /// that leave that value out.
    /// </summary>
    public static readonly CarBody Sedan = new("Sedan");

    public static readonly CarBody Hatchback = new("Hatchback")
    {
        Length = 3.6f, Width = 1.9f, FrontAxle = 1.12f, RearAxle = -1.1f, CabinFront = 0.78f, CabinRear = -1.55f,
        RearRake = 0.42f, Corner = 0.5f, Back = CarBack.Hatch, RoundLamps = true,
    };

    public static readonly CarBody Wagon = new("Wagon")
    {
        Length = 4.4f, FrontAxle = 1.45f, RearAxle = -1.3f, CabinFront = 0.98f, CabinRear = -1.98f, RearRake = 0.28f,
        Corner = 0.36f, Back = CarBack.Hatch, HasRoofRails = true,
    };

    public static readonly CarBody Crossover = new("Crossover")
    {
        Length = 4.1f, Width = 2.05f, Wheel = 0.47f, Sill = 0.38f, Belt = 1.2f, Roof = 2.05f, FrontAxle = 1.28f,
        RearAxle = -1.22f, CabinFront = 0.8f, CabinRear = -1.8f, Rake = 0.45f, RearRake = 0.35f, NoseDrop = 0.07f,
        Back = CarBack.Hatch, HasRoofRails = true,
    };

    public static readonly CarBody Minivan = new("Minivan")
    {
        Length = 4.3f, Width = 2.02f, Belt = 1.12f, Roof = 2.1f, FrontAxle = 1.42f, RearAxle = -1.32f,
        CabinFront = 1.3f, CabinRear = -1.93f, Rake = 0.7f, RearRake = 0.18f, NoseDrop = 0.17f, Corner = 0.48f,
        Back = CarBack.Hatch, RoundLamps = true,
    };

    public static readonly CarBody Van = new("Van")
    {
        Length = 4.5f, Width = 2.1f, Wheel = 0.43f, Sill = 0.32f, Belt = 1.2f, Roof = 2.28f, FrontAxle = 1.5f,
        RearAxle = -1.38f, CabinFront = 1.25f, CabinRear = -2.08f, Rake = 0.48f, RearRake = 0.05f, NoseDrop = 0.15f,
        Corner = 0.3f, Back = CarBack.Van,
    };

    public static readonly CarBody Luxury = new("Luxury")
    {
        Length = 4.7f, Width = 2.05f, Wheel = 0.42f, Belt = 1.06f, Roof = 1.86f, FrontAxle = 1.6f, RearAxle = -1.4f,
        CabinFront = 0.72f, CabinRear = -1.4f, Rake = 0.4f, NoseDrop = 0.03f, Corner = 0.28f, HasChrome = true,
        RoundLamps = true,
    };

    public static readonly CarBody Sports = new("Sports")
    {
        Length = 4.2f, Width = 2.1f, Wheel = 0.39f, Sill = 0.19f, Belt = 0.96f, Roof = 1.66f, CabinFront = 0.85f,
        CabinRear = -1.3f, Rake = 0.72f, RearRake = 0.68f, NoseDrop = 0.2f, Corner = 0.58f, HasBackSeat = false,
    };

    public static readonly CarBody Pickup = new("Pickup")
    {
        Length = 4.5f, Width = 2.1f, Wheel = 0.48f, Sill = 0.4f, Belt = 1.22f, Roof = 2.1f, FrontAxle = 1.48f,
        RearAxle = -1.35f, CabinFront = 0.95f, CabinRear = -0.6f, Rake = 0.36f, RearRake = 0.1f, NoseDrop = 0.04f,
        Corner = 0.28f, Back = CarBack.Bed, HasBackSeat = false, HasChrome = true,
    };

    public static readonly CarBody Bubble = new("Bubble")
    {
        Length = 3f, Width = 1.85f, Wheel = 0.35f, Sill = 0.24f, Belt = 0.98f, Roof = 1.88f, FrontAxle = 0.93f,
        RearAxle = -0.92f, CabinFront = 0.8f, CabinRear = -1.15f, Rake = 0.42f, RearRake = 0.35f, NoseDrop = 0.14f,
        Corner = 0.56f, Back = CarBack.Hatch, RoundLamps = true, HasBackSeat = false, HasChrome = true,
    };

    public static readonly CarBody Offroader = new("Offroader")
    {
        Length = 3.9f, Width = 2.1f, Wheel = 0.52f, Sill = 0.48f, Belt = 1.32f, Roof = 2.2f, FrontAxle = 1.22f,
        RearAxle = -1.18f, CabinFront = 0.68f, CabinRear = -1.78f, Rake = 0.2f, RearRake = 0.08f, NoseDrop = 0.02f,
        Corner = 0.24f, Back = CarBack.Hatch, RoundLamps = true,
    };

    /// <summary>
    /// Must stay below the presets: static fields are initialised in the order they are written, so
    /// higher up it would collect nulls. A new preset has to be added by hand.
    /// </summary>
    public static readonly CarBody[] All =
        [Sedan, Hatchback, Wagon, Crossover, Minivan, Van, Luxury, Sports, Pickup, Bubble, Offroader];

    public float Length { get; init; } = 4.2f;
    public float Width { get; init; } = 1.96f;

    /// <summary>The wheels' radius.</summary>
    public float Wheel { get; init; } = 0.4f;

    /// <summary>The heights of the body's lower edge, of the windows' lower edge and of the roof.</summary>
    public float Sill { get; init; } = 0.27f;
    public float Belt { get; init; } = 1.05f;
    public float Roof { get; init; } = 1.9f;

    /// <summary>
    /// Both cabin ends are measured at the belt, where the glass starts; the rakes lead from there
    /// to the ends of the roof.
    /// </summary>
    public float FrontAxle { get; init; } = 1.32f;
    public float RearAxle { get; init; } = -1.28f;
    public float CabinFront { get; init; } = 0.88f;
    public float CabinRear { get; init; } = -1.25f;

    /// <summary>How far the top of the windscreen, and of the rear window, leans in.</summary>
    public float Rake { get; init; } = 0.48f;
    public float RearRake { get; init; } = 0.36f;

    public float NoseDrop { get; init; } = 0.1f;

    /// <summary>The radius of the corners, seen from above.</summary>
    public float Corner { get; init; } = 0.42f;

    /// <summary>
    /// Left unset, it is `Trunk`, the enum's first value, as for the sedan, the luxury car and the
    /// sports car.
    /// </summary>
    public CarBack Back { get; init; }
    public bool HasBackSeat { get; init; } = true;
    public bool HasRoofRails { get; init; }
    public bool HasChrome { get; init; }
    public bool RoundLamps { get; init; }

    /// <summary>
    /// The z of the front end; the tail is at its negative.
    /// </summary>
    public float Nose => Length / 2f;
    public float Side => Width / 2f;
    /// <summary>
    /// The wheel's radius and 0.06 of clearance. The doors keep another 0.03 away from it.
    /// </summary>
    public float Arch => Wheel + 0.06f;
    public float Floor => Sill + 0.06f;
    /// <summary>
    /// Whichever is farther back wins, the foot of the windscreen or the front wheel arch. For the
    /// sedan these are 0.84 and 0.83, so the arch decides.
    /// </summary>
    public float DoorFront => MathF.Min(CabinFront - 0.04f, FrontAxle - Arch - 0.03f);
    /// <summary>
    /// A door is 1.12 long unless the rear arch cuts it short. The sedan's ends at 0.83 - 1.12 =
    /// -0.29, but the bubble's stops at its arch, at -0.48 instead of -0.63.
    /// </summary>
    public float DoorRear => MathF.Max(DoorFront - 1.12f, RearAxle + Arch + 0.03f);
    public float RoofFront => CabinFront - Rake;
    public float RoofRear => CabinRear + RearRake;
    /// <summary>
    /// Narrower than the body, so the cabin's sides lean inwards.
    /// </summary>
    public float RoofSide => Side - 0.25f;
    public bool HasTailgate => Back is CarBack.Hatch or CarBack.Van;

    /// <summary>The rear edge of the opening that the lid or the tailgate closes.</summary>
    public float LidRear => -Nose + 0.1f;

    /// <summary>The middle of the cushion.</summary>
    public Vector3 DriverSeat => new(-0.41f, MathF.Min(Roof - 1.33f, Belt - 0.44f), DoorRear + 0.3f);

    /// <summary>
    /// Hangs on the seat, so it stays within the same reach of the driver in every body.
    /// </summary>
    public Vector3 SteeringWheel => DriverSeat + new Vector3(0f, 0.45f, 0.47f);

    /// <summary>The middle of the floor of the load space.</summary>
    public Vector3 LoadFloor =>
        new(0f, Belt - 0.3f, (LidRear + (HasTailgate ? MathF.Min(CabinRear + 0.7f, DoorRear) : CabinRear)) / 2f);

    /// <summary>
    /// A tailgate swings from the rear edge of the roof, a trunk lid or bed cover from the belt
    /// behind the cabin: (0, 1.82, -1.13) for the hatchback, (0, 1.05, -1.25) for the sedan.
    /// </summary>
    public Vector3 LidHinge => HasTailgate ? new(0f, Roof - 0.08f, RoofRear) : new(0f, Belt, CabinRear);

    /// <summary>The front left wheel has side -1 and the front axle.</summary>
    public Vector3 Hub(int side, float axle) => new(side * (Side - 0.14f), Wheel, axle);
}
