/*
 * Builds a RoadmapManager and its images in code. It makes exactly as many items as roadCount, so
 * Init hides none of them. The strip shows no progress until the caller runs Init, which also
 * gives the row and the background their widths.
 */
namespace SirenStreet;

public static class RoadmapScene
{
    private const float StepSize = 92f;

    /// <summary>Ticks for the steps done, an icon for the present one and question marks for the rest.</summary>
    public static RoadmapManager Strip(int steps, Sprite current)
    {
        // The head and end are made even if they stay hidden, because Init sets their sprites
        // without a null check.
        var strip = new RoadmapManager
        {
            row = new RowLayout { Spacing = 26f },
            roadmapItems = [.. Enumerable.Range(0, steps).Select(_ => Ui.Icon(null, StepSize))],
            headOfRoad = Ui.Icon(null, StepSize),
            endOfRoad = Ui.Icon(null, StepSize),
            backImg = new Image(Theme.TrackSprite).Sized(0f, StepSize + 20f),
            preSprite = Icons.Tick,
            currentSprite = current,
            nextSprite = Icons.Question,
            roadCount = steps,
        };
        return strip.Sized(0f)
            .Holding(strip.backImg, strip.row.Holding([strip.headOfRoad, .. strip.roadmapItems, strip.endOfRoad]));
    }
}
