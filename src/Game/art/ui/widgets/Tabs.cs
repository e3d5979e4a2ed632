namespace SirenStreet.Art;

/// <summary>A row of buttons of which one is lit.</summary>
public sealed class Tabs : Component
{
    /// <summary>Also raised when code chooses another tab.</summary>
    public event Action<int>? Changed;

    public required ChunkyButton[] Buttons { get; init; }

    public int Chosen
    {
        get;
        set
        {
            for (int i = 0; i < Buttons.Length; i++)
                Buttons[i].Face.Sprite = Theme.ButtonSprite(i == value ? Theme.Yellow : Theme.Blue);
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }
}
