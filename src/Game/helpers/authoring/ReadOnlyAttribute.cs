namespace SirenStreet;

/// <summary>Marks a field that scenes leave alone. It is a note for the reader and has no effect.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
