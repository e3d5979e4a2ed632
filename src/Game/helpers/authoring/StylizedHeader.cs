namespace SirenStreet.PropertyExtention;

/// <summary>A heading over a group of fields. It has no effect.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StylizedHeader(string name, bool isTitle = false) : Attribute
{
    public string Name => name;
    public bool IsTitle => isTitle;
}
