namespace SirenStreet.Engine;

/// <summary>
/// The finish of a shape. A plain <see cref="Engine.Color"/> is a matt paint; below full alpha it is glass.
/// </summary>
/// <param name="Gloss">0 is matt and 1 polished.</param>
/// <param name="Glow">0 is lit by the scene and 1 shines in its own colour.</param>
public readonly record struct Paint(Color Color, float Gloss = 0.1f, float Glow = 0f)
{
    public static implicit operator Paint(Color color) => new(color);
}
