namespace SirenStreet;

/// <summary>Marks a passenger whose face is on a wanted poster.</summary>
public sealed class XrayKabinWanted : Component
{
    public required WantedPersonEnum wantedPerson;
}
