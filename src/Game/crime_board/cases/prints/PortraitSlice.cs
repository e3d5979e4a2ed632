namespace SirenStreet;

/// <summary>A band across a portrait: the picture, seen through a window one row high.</summary>
public sealed class PortraitSlice : Component
{
    /// <summary>The whole portrait, as large as the window is wide.</summary>
    public required Image picture;

    /// <summary>How many rows the portrait is cut into.</summary>
    public required int rows;

    public UiRect Rect => Object.Rect;

    /// <param name="row">From the top.</param>
    public void Show(Sprite portrait, int row)
    {
        picture.Sprite = portrait;
        float height = Rect.Size.Y;

        // The window's middle falls on the middle of the row; the picture's middle is half its height down.
        float fromTop = height * (row + 0.5f);
        picture.Rect.AnchoredPosition = new Vector2(0f, fromTop - height * rows / 2f);
    }
}
