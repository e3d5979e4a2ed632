namespace SirenStreet.Art;

/// <summary>How a car ends, which decides what opens there.</summary>
public enum CarBack
{
    /// <summary>A lid behind the cabin.</summary>
    Trunk,

    /// <summary>A tailgate with the rear window, hinged at the roof.</summary>
    Hatch,

    /// <summary>A tailgate on a load space without windows.</summary>
    Van,

    /// <summary>A load bed under a dark cover.</summary>
    Bed,
}
