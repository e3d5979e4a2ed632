namespace SirenStreet;

/// <summary>Marks a button whose colour is one of the <see cref="ButtonColors"/>.</summary>
public sealed class DecisionButton : Component
{
    public required Image face;
    public required Func<ButtonColors, string> colorOf;

    /// <summary>Any other name, in any other case, is green.</summary>
    public static Sprite ConvertStrToColorSprite(string colorStr) => Theme.ButtonSprite(colorStr switch
    {
        "blue" => Theme.Blue,
        "purple" => Theme.Purple,
        "yellow" => Theme.Yellow,
        "red" => Theme.Red,
        _ => Theme.Green,
    });

    public void Paint(ButtonColors colors) => face.Sprite = ConvertStrToColorSprite(colorOf(colors));
}
