namespace SirenStreet.Art;

/// <summary>A button of the theme. Only its face squashes, so the button itself is free to be scaled.</summary>
public sealed class ChunkyButton : Component
{
    private const float Stiffness = 0.3f;
    private const float SpeedKept = 0.62f;
    private const float AtRest = 0.002f;

    private static readonly Vector3 FullSquash = new(-0.04f, -0.12f, 0f);

    private float squash;
    private float speed;

    public required Button Button { get; init; }

    /// <summary>Takes any <see cref="Theme.ButtonSprite"/>.</summary>
    public required Image Face { get; init; }

    /// <summary>Hidden on a button that was made without one.</summary>
    public required Image Icon { get; init; }

    public required Label Label { get; init; }

    /// <summary>0 keeps the colours and 1 drains them from face, icon and label. Badges keep theirs.</summary>
    public float Grey
    {
        get => Face.Object.Find<Fade>()?.Grey ?? 0f;
        set => Fade.Of(Face).Grey = value;
    }

    /// <summary>Greys the button and has it ignore presses, or brings it back.</summary>
    public void SetAvailable(bool available) => (Button.Interactable, Grey) = (available, available ? 0f : 1f);

    protected override void OnUpdate()
    {
        float wanted = Button.IsPressed ? 1f : 0f;
        if (squash == wanted && speed == 0f)
            return;

        speed = speed * SpeedKept + (wanted - squash) * Stiffness;
        squash += speed;
        if (MathF.Abs(wanted - squash) < AtRest && MathF.Abs(speed) < AtRest)
            (squash, speed) = (wanted, 0f);
        Face.Scaled(Vector3.One + FullSquash * squash);
    }

    protected override void OnDisable()
    {
        (squash, speed) = (0f, 0f);
        Face.Scaled(1f);
    }
}
