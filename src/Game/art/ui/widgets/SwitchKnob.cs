/*
 * Polls the toggle every frame and moves the knob towards +58 or -58, so it needs no change event.
 */
namespace SirenStreet.Art;

/// <summary>Slides a knob to the side that its object's toggle is on.</summary>
public sealed class SwitchKnob : Component
{
    private const float Travel = 58f;
    private const float StepPerFrame = 18f;

    public required Image Knob { get; init; }

    /// <summary>
    /// 116 covers the whole way, so a switch appears with its knob already in place.
    /// </summary>
    protected override void OnEnable() => Slide(2f * Travel);

    protected override void OnUpdate() => Slide(StepPerFrame);

    private void Slide(float step)
    {
        Vector2 place = Knob.Rect.AnchoredPosition;
        float wanted = Object.Get<Toggle>().IsOn ? Travel : -Travel;
        if (place.X != wanted)
            Knob.Rect.AnchoredPosition = place with { X = Maths.MoveTowards(place.X, wanted, step) };
    }
}
