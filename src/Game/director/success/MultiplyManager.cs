/*
 * Recolours an arrow and writes the prize for a chosen factor, both in one call to SetToX.
 */
namespace SirenStreet;

/// <summary>Shows a multiplier, and the amount that it would bring.</summary>
public sealed class MultiplyManager : Component
{
    public required Image arrow;
    public required Label amountText;
    public required int endGameAmount;
    public Color ColorX2 = Palette.Green;
    public Color ColorX3 = Palette.Gold;
    public Color ColorX5 = Palette.Red;

    public int currentXMultiply { get; private set; }

    public void SetToX(int index)
    {
        currentXMultiply = index;
        // A factor other than 2, 3 or 5 leaves the arrow's colour as it is, though the amount
        // still changes.
        arrow.Color = index switch
        {
            5 => ColorX5,
            3 => ColorX3,
            2 => ColorX2,
            _ => arrow.Color,
        };
        amountText.Text = $"GET {endGameAmount * index}";
    }
}
