/*
 * Carries references only; `required` makes whoever builds a popup supply them all before other
 * code reaches through them.
 */
namespace SirenStreet.Art;

/// <summary>The parts that all popups have.</summary>
public sealed class PopupFrame : Component
{
    public required Image Backdrop { get; init; }
    public required Image Card { get; init; }
    public required Plaque Ribbon { get; init; }
    public required SceneObject Content { get; init; }
    public required ChunkyButton Close { get; init; }
}
