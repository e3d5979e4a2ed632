namespace SirenStreet.Engine;

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : UiElement
{
    public const string GreyValue = "_GrayscaleAmount";

    public Color Color { get; set; } = Color.White;

    /// <summary>0 keeps the colours and 1 drains them.</summary>
    public float Grey { get; set; }

    /// <summary>Keeps presses from whatever lies beneath, even when it is clear.</summary>
    public bool BlocksPointer { get; set; }

    public void SetAlpha(float alpha) => Color = Color.WithAlpha(alpha);

    /// <summary>Sets a value by the name that it has on models too.</summary>
    public void SetValue(string name, float value)
    {
        if (name == GreyValue)
            Grey = value;
        else
            Log.Error($"{Object.Path} has no value named {name}.");
    }

    /// <summary>Draws in the object's own space.</summary>
    protected internal abstract void Paint(UiPainter painter);

    protected internal override bool Catches(Vector2 point) => BlocksPointer && Rect.Area.Contains(point);
}
