namespace SirenStreet;

/// <summary>Marks a button whose colour is one of the <see cref="ButtonColors"/>.</summary>
public sealed class DecisionButton : Component
{
    public required Image face;
    public required Func<ButtonColors, string> colorOf;

    public void Paint(ButtonColors colors) => face.Sprite = GameManager.ConvertStrToColorSprite(colorOf(colors));
}
