/*
 * Draws a strip of step icons with an optional head, end and background. Init does all the work in
 * one pass: it chooses a sprite for each item, switches the parts on or off, then sizes the row
 * and the background from the parts in use. The public fields are its settings, so they must be
 * set before Init, and a later change to them shows only after Init runs again.
 */
namespace SirenStreet;

/// <summary>A strip of steps that shows which are done, which is current and which are still to come.</summary>
public sealed class RoadmapManager : Component
{
    private const float BackgroundMargin = 40f;

    public required RowLayout row;
    public required Image[] roadmapItems;
    public required Image headOfRoad;
    public required Image endOfRoad;
    public required Image backImg;
    public required Sprite preSprite;
    public required Sprite currentSprite;
    public required Sprite nextSprite;
    public Sprite? headSprite;
    public Sprite? endSprite;
    public int roadCount = 5;
    public bool showBackground = true;
    public bool showHeadOfRoad;
    public bool showEndOfRoad;

    /// <param name="data">The number of steps done. The strip starts over after its last.</param>
    public void Init(int data)
    {
        // With roadCount 5, data 7 gives 2: steps 0 and 1 take preSprite, step 2 currentSprite,
        // steps 3 and 4 nextSprite. A roadCount of 0 throws here.
        int current = data % roadCount;
        foreach ((int step, Image item) in roadmapItems.Index())
        {
            item.SetActive(step < roadCount);
            item.Sprite = step == current ? currentSprite : step < current ? preSprite : nextSprite;
        }

        (headOfRoad.Sprite, endOfRoad.Sprite) = (headSprite, endSprite);
        headOfRoad.SetActive(showHeadOfRoad);
        endOfRoad.SetActive(showEndOfRoad);
        backImg.SetActive(showBackground);

        // Each item brings one spacing and the last one is taken back: five items 92 wide with
        // spacing 26 make 5 * 118 - 26 = 564.
        float width = roadmapItems.Take(roadCount).Sum(item => item.Rect.Width + row.Spacing) - row.Spacing
            + (showHeadOfRoad ? headOfRoad.Rect.Width : 0f)
            + (showEndOfRoad ? endOfRoad.Rect.Width : 0f);
        row.Sized(width, roadmapItems[0].Rect.Height);
        if (showBackground)
            backImg.Rect.SetLength(UiAxis.Horizontal, width + BackgroundMargin);
    }
}
