/*
 * Works out the columns and rows, fits the block they need through MakeRoom, then sizes and places
 * each child by its index.
 */
namespace SirenStreet.Engine;

/// <summary>Gives its children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as the width holds.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<UiRect> children)
    {
        Vector2 pitch = CellSize + Spacing;
        // The 0.01 keeps rounding from losing a column that just fits: width 320, spacing 10 and
        // cells of 100 give 330.01 / 110, so 3.
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.Width + Spacing.X + 0.01f) / pitch.X));
        // Rounds up: 7 children in 3 columns take 9 / 3 = 3 rows.
        int rows = (children.Count + columns - 1) / columns;
        Rectangle block = MakeRoom(Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero));
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (int i = 0; i < children.Count; i++)
        {
            children[i].SetLength(UiAxis.Horizontal, CellSize.X);
            children[i].SetLength(UiAxis.Vertical, CellSize.Y);
            // Comes after the resizing, so that a nested layout works with its new cell.
            ArrangeWithin(children[i]);
            Place(children[i], first + new Vector2(i % columns, -(i / columns)) * pitch);
        }
    }
}
