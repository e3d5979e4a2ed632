namespace SirenStreet;

/// <summary>Marks a field that matters only together with others. It has no effect.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyIfAttribute(string field1, string field2 = "", string field3 = "") : Attribute
{
    private const int NoEnumValue = -9999;

    public string ConditionalSourceField1 = field1;
    public string ConditionalSourceField2 = field2;
    public string ConditionalSourceField3 = field3;
    public int EnumIndex = NoEnumValue;
    public bool HideInInspector;

    public ReadOnlyIfAttribute(string field1, int enumIndex) : this(field1) => EnumIndex = enumIndex;
}
