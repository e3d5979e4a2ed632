namespace SirenStreet.Engine;

/// <summary>While enabled, draws one line around all the models on and below its object.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFC933);

    /// <summary>In <see cref="Screen"/> pixels, at any distance.</summary>
    public float Width { get; set; } = 9f;

    protected override void OnEnable() => World.Outlines.Add(this);

    protected override void OnDisable() => World.Outlines.Remove(this);
}
