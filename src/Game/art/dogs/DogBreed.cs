/*
 * Describes a breed by a few measures, colours and extras, and derives from the measures where the
 * joints lie. The joints form a chain: the hips follow from the legs, girth and length, the
 * shoulders from the hips, and the neck, head, jaw and ears from there. A change to one measure
 * therefore moves all that hangs on it. Dog.Make sets the bones at these points, and DogClips
 * reads the same measures to fit the movements.
 */
namespace SirenStreet.Art;

/// <summary>How a dog looks. Lengths are metres; a dog faces +z with its paws on the ground.</summary>
public sealed record DogBreed(string Name, Color Coat, Color Chest)
{
    /// <summary>
    /// Must stay above All, whose first entry reads it while the static fields initialise in order.
    /// </summary>
    public static readonly DogBreed Shepherd = new("Shepherd", Color.Hex(0xD08C45), Color.Hex(0xEDC088))
    {
        Muzzle = Color.Hex(0x3A2E2C), Markings = Color.Hex(0x3A2E2C), Ears = DogEars.Pricked,
    };

    /// <summary>The ten that the player can own, in the order of the inventory.</summary>
    public static readonly DogBreed[] All =
    [
        Shepherd,
        new("Beagle", Color.Hex(0xD9934A), Palette.Cream)
        {
            Legs = 0.27f, Length = 0.42f, Markings = Color.Hex(0x6B4226), Ears = DogEars.Long, Vest = Palette.Orange,
        },
        new("Retriever", Color.Hex(0xF0BE62), Color.Hex(0xFADFA0)) { Girth = 0.19f, Ears = DogEars.Folded },
        new("Dalmatian", Palette.Cream, Color.White)
        {
            Legs = 0.42f, Markings = Palette.Charcoal, IsSpotted = true, Ears = DogEars.Folded, Vest = Palette.Red,
        },
        new("Bulldog", Color.Hex(0xC9A27E), Palette.Cream)
        {
            Legs = 0.22f, Length = 0.36f, Girth = 0.22f, Snout = 0.03f, Tail = 0.07f, Ears = DogEars.Folded,
                HasCap = true,
        },
        new("Husky", Color.Hex(0x7C879E), Color.White) { Girth = 0.185f, Ears = DogEars.Pricked, Vest = Palette.Teal },
        new("Dachshund", Color.Hex(0x9A5230), Color.Hex(0xC9824F))
        {
            Legs = 0.15f, Length = 0.66f, Girth = 0.135f, Snout = 0.17f, Ears = DogEars.Long, Vest = Palette.Green,
        },
        new("Corgi", Color.Hex(0xF29A3C), Color.White)
        {
            Legs = 0.16f, Girth = 0.18f, Tail = 0.08f, Ears = DogEars.Pricked, HasSiren = true,
        },
        new("Poodle", Color.Hex(0xFFC4DC), Color.Hex(0xFFE6F0))
        {
            Legs = 0.42f, Length = 0.38f, Girth = 0.15f, Ears = DogEars.Puffed, Vest = Palette.Purple.Darker(0.2f),
        },
        new("Pinscher", Color.Hex(0x34323F), Color.Hex(0xB8703C))
        {
            Legs = 0.45f, Snout = 0.16f, Tail = 0.1f, Ears = DogEars.Pricked, Vest = Palette.Gold, HasShades = true,
        },
    ];

    /// <summary>
    /// Also the height of the leg roots, as the paws are at 0. The defaults from here on are the
    /// Shepherd's build, and the other breeds name only what differs.
    /// </summary>
    public float Legs { get; init; } = 0.37f;

    /// <summary>From the hips to the shoulders.</summary>
    public float Length { get; init; } = 0.48f;
    public float Girth { get; init; } = 0.17f;
    public float Snout { get; init; } = 0.12f;
    public float Tail { get; init; } = 0.26f;
    public DogEars Ears { get; init; }
    /// <summary>
    /// Null unless a breed sets it; of those above, only the Shepherd does.
    /// </summary>
    public Color? Muzzle { get; init; }

    /// <summary>The colour of the ears and of the back, or of the spots.</summary>
    public Color? Markings { get; init; }
    public Color Vest { get; init; } = Palette.Navy;
    public bool IsSpotted { get; init; }
    public bool HasCap { get; init; }
    public bool HasSiren { get; init; }
    public bool HasShades { get; init; }

    /// <summary>
    /// The middle of the body lies halfway between hips and shoulders, at z = 0. The Shepherd's
    /// hips are at 0.37 + 0.17 * 0.35 = 0.43 high and 0.24 back.
    /// </summary>
    public Vector3 Hips => new(0f, Legs + Girth * 0.35f, -Length / 2f);
    public Vector3 Shoulders => Hips with { Z = Length / 2f };
    public Vector3 Neck => Shoulders + new Vector3(0f, 0.07f, 0.06f);
    /// <summary>
    /// For the Shepherd this comes to 0.70 high and 0.40 forward.
    /// </summary>
    public Vector3 Head => Neck + new Vector3(0f, 0.2f, 0.1f);
    public Vector3 Jaw => Head + new Vector3(0f, -0.085f, 0.08f);
    public Vector3 TailRoot => Hips + new Vector3(0f, Girth * 0.5f, -Girth * 0.6f);

    /// <summary>
    /// A side of -1 is the left and 1 the right, as Dog.Make pairs them with the bones.
    /// </summary>
    public Vector3 EarRoot(int side) => Head + new Vector3(side * 0.125f, 0.125f, -0.02f);

    /// <summary>
    /// Takes only z from the shoulders or hips. The Shepherd's legs start 0.17 * 0.58 = 0.10 to
    /// either side, at a height of 0.37.
    /// </summary>
    public Vector3 LegRoot(int side, bool front) =>
        (front ? Shoulders : Hips) with { X = side * Girth * 0.58f, Y = Legs };
}
