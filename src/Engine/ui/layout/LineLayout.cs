namespace SirenStreet.Engine;

/// <summary>What rows and columns have in common.</summary>
public abstract class LineLayout(UiAxis axis) : Layout
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>Shares the row's width, or the column's height, equally among the children.</summary>
    public bool FillsAlong { get; set; }

    private protected override void Arrange(List<UiRect> children)
    {
        int along = (int)axis;
        int across = 1 - along;
        float gaps = Spacing * Math.Max(0, children.Count - 1);
        Vector2 needed = Vector2.Zero.WithElement(along, gaps);
        foreach (UiRect child in children)
        {
            if (FillsAcross)
                child.SetLength((UiAxis)across, Room.Size[across]);
            if (FillsAlong)
                child.SetLength(axis, (Room.Size[along] - gaps) / children.Count);
            ArrangeWithin(child);

            Vector2 size = ExtentOf(child).Size;
            needed[along] += size[along];
            needed[across] = MathF.Max(needed[across], size[across]);
        }

        Rectangle block = MakeRoom(needed);
        float used = 0f;
        foreach (UiRect child in children)
        {
            Vector2 size = ExtentOf(child).Size;
            Vector2 corner = block.Aligning(size, Align).Min;
            corner[along] = axis == UiAxis.Horizontal ? block.Min.X + used : block.Max.Y - used - size.Y;
            Place(child, corner);
            used += size[along] + Spacing;
        }
    }
}
