namespace SirenStreet;

/// <summary>Repeats a picture or a text from elsewhere on its own object, whenever that is shown.</summary>
public sealed class Reminder : Component
{
    public Image? picture;
    public Label? text;

    protected override void OnEnable()
    {
        Object.Find<Image>()?.Sprite = picture?.Sprite;
        Object.Find<Label>()?.Text = text?.Text ?? "";
    }
}
