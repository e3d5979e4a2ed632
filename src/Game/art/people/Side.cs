namespace SirenStreet.Art;

/// <summary>A figure's own left or right. The value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
