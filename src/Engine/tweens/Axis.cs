namespace SirenStreet.Engine;

/// <summary>Numbered as the parts of a vector are.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
