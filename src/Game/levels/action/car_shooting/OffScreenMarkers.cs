/*
 * Looks through the pool's active cars after each frame's updates and boils them down to at most
 * one arrow a side. OnLateUpdate gathers a flag and a height for each side, and Place applies
 * both, so an arrow goes out as soon as its side has no car to report.
 */
namespace SirenStreet.BorderCarShooting;

/// <summary>Arrows at the screen's edges that point to cars the player cannot see yet.</summary>
public sealed class OffScreenMarkers : Component
{
    private const float LowestY = 520f;
    private const float HighestY = 1380f;

    public required Camera cam;
    public required CarPool cars;
    public required SceneObject left;
    public required SceneObject right;

    protected override void OnLateUpdate()
    {
        bool anyLeft = false, anyRight = false;
        float leftY = 0f, rightY = 0f;
        foreach (CarHolder car in cars.actveCars)
        {
            if (car.isDead)
                continue;

            Vector3 seen = cam.WorldToScreen(car.Object.Position);
            // Behind the camera the projected X can't tell the side, so the car's X in the
            // camera's own space decides.
            bool isLeft = seen.Z > 0f ? seen.X < 0f : cam.Object.PointToLocal(car.Object.Position).X < 0f;
            if (seen.Z > 0f && seen.X >= 0f && seen.X <= Screen.Size.X)
                continue;

            float height = Math.Clamp(seen.Y, LowestY, HighestY);
            // With several cars on one side, the last in the list sets the height.
            if (isLeft)
                (anyLeft, leftY) = (true, height);
            else
                (anyRight, rightY) = (true, height);
        }

        Place(left, anyLeft, leftY);
        Place(right, anyRight, rightY);
    }

    private static void Place(SceneObject arrow, bool shown, float height)
    {
        arrow.SetActive(shown);
        if (shown)
            arrow.Rect.AnchoredPosition = arrow.Rect.AnchoredPosition with { Y = height };
    }
}
