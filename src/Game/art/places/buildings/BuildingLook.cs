namespace SirenStreet.Art;

/// <summary>Everything that tells one building from another. Vary one from <see cref="Buildings.Look"/>.</summary>
public sealed record BuildingLook(BuildingKind Kind, Color Wall, Color Accent)
{
    public const float Depth = 8f, GroundFloor = 3.7f, UpperFloor = 2.7f;

    /// <summary>6 or more.</summary>
    public float Width { get; init; } = 7f;

    public int Floors { get; init; } = 2;
    public Emblem Emblem { get; init; }

    /// <summary>Degrees by which the emblem is turned away from the front.</summary>
    public float EmblemTurn { get; init; }

    /// <summary>For the night: most windows shine.</summary>
    public bool Lit { get; init; }

    /// <summary>In a terrace, the heights up to which the neighbours hide the side walls.</summary>
    public (float Left, float Right)? Neighbours { get; init; }

    /// <summary>
    /// For a house in a row that keeps its own eaves and side windows: the heights up to which the houses either side
    /// stand against its side walls. What they hide is left out and the rest looks as before.
    /// </summary>
    public (float Left, float Right)? Abutting { get; init; }

    /// <summary>To the top of the walls.</summary>
    public float Height => GroundFloor + (Floors - 1) * UpperFloor;
}
