namespace SirenStreet.Art;

/// <summary>
/// A face, as departures from a blank one. Values run from 0 to 1, or from -1 where there is an opposite.
/// </summary>
public record struct Expression
{
    /// <summary>How far the upper lids have come down; below 0 the eyes are wide.</summary>
    public float Droop { get; init; }

    /// <summary>How far the lower lids have come up.</summary>
    public float Squint { get; init; }

    /// <summary>Brows and lids slope down towards the nose; below 0 they plead.</summary>
    public float Scowl { get; init; }

    public float BrowRaise { get; init; }

    /// <summary>Raises the right brow and lid, and lowers the left.</summary>
    public float Quirk { get; init; }

    /// <summary>Towards the figure's right, and up.</summary>
    public Vector2 Gaze { get; init; }

    public float CrossEyed { get; init; }

    /// <summary>Shrinks the irises.</summary>
    public float Stare { get; init; }

    public float Smile { get; init; }

    /// <summary>Raises the right corner of the mouth and lowers the left.</summary>
    public float Smirk { get; init; }

    public float Open { get; init; }

    /// <summary>Stretches the mouth; below 0 it is pursed.</summary>
    public float Wide { get; init; }

    /// <summary>The share of the open mouth that is teeth.</summary>
    public float Teeth { get; init; }

    public float Puff { get; init; }
    public float Flush { get; init; }
    public float Sweat { get; init; }
}
