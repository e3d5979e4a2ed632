namespace SirenStreet;

/// <summary>
/// One thing that is known about a car or its driver. Good and bad differ by mark as well as by colour.
/// </summary>
public sealed class InfoLine : Component
{
    public required Label text;
    public required Image back;
    public required Color positiveColor;
    public required Color negativeColor;
    public required SceneObject tick;
    public required SceneObject warning;

    public bool IsPositive => tick.Active;

    public void Tell(BorderCarManager.CarInfo info)
    {
        text.Text = info.message;
        back.Color = info.isPositive ? positiveColor : negativeColor;
        tick.SetActive(info.isPositive);
        warning.SetActive(!info.isPositive);
    }
}
