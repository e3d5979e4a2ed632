namespace SirenStreet.Engine;

/// <summary>The values are the indices of x and y in a vector.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}
