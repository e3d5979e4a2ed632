namespace SirenStreet.Playtest;

/// <summary>
/// Finds words that run off the edge of the screen, as a caption set too low does. Words in the world, in a scrolled
/// list or on a map that the player drags about may do so.
/// </summary>
public static class ScreenEdges
{
    // Outlines and shadows may reach a little further than the letters.
    private const float Slack = 4f;

    /// <summary>One line for each label whose words are partly on the screen and partly off it.</summary>
    public static string CutOff() => App.InFront(() => string.Join("; ", Sight.All<Label>()
        .Where(label => label.Text.Trim() != "" && !MayLeave(label.Object))
        .Select(label => (label, Box: ScreenBox(label)))
        .Where(seen => IsCut(seen.Box))
        .Select(seen => $"\"{seen.label.Text}\" at {seen.label.Object.Path}")));

    private static bool MayLeave(SceneObject label) =>
        label.FindAbove<UiSurface>() is null or WorldCanvas || label.FindAbove<ClipArea>() is not null
        || label.FindAbove<PointerArea>() is { DragAxis: null };

    private static Rectangle ScreenBox(Label label)
    {
        Rectangle area = label.TextArea;
        Vector2 first = label.LocalToScreen(area.Corner(0));
        var box = new Rectangle(first, first);
        for (int corner = 1; corner < 4; corner++)
            box = box.Including(label.LocalToScreen(area.Corner(corner)));
        return box;
    }

    private static bool IsCut(Rectangle box)
    {
        bool isOn = box.Max.X > 0f && box.Min.X < Screen.Width && box.Max.Y > 0f && box.Min.Y < Screen.Height;
        bool isOff = box.Min.X < -Slack || box.Min.Y < -Slack || box.Max.X > Screen.Width + Slack
            || box.Max.Y > Screen.Height + Slack;
        return isOn && isOff;
    }
}
