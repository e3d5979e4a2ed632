/*
 * Shows one damage number and moves it in the physics step rather than with a tween. OpenText sets
 * the text, colour and starting point and restarts the clock. OnPhysicsStep then lifts and shrinks
 * the label until half a second has passed, hides it and hands it back through the callback given
 * to Init.
 */
namespace SirenStreet.Rescue;

/// <summary>One floating number over a hit: yellow, or red for a head shot. It rises and goes back.</summary>
public sealed class WorldDamageText : Component
{
    public const float Seconds = 0.5f;
    private const float RiseFrom = 25f;
    private const float RiseTo = 260f;

    public static readonly Color HeadShot = new(1f, 0f, 0f);
    public static readonly Color Body = new(1f, 0.92156863f, 0.015686275f);

    public required Label damageText;

    private Action<WorldDamageText>? returnToPoolEvent;
    private Vector2 origin;
    private float shown;
    private bool isRising;

    public void Init(Action<WorldDamageText> onReturn) => returnToPoolEvent = onReturn;

    public void OpenText(WorldTextData record)
    {
        Object.Show();
        origin = record.startPos;
        damageText.Text = Numbers.Of(record.Damage);
        damageText.Color = record.isHeadShot ? HeadShot : Body;
        (shown, isRising) = (0f, true);
        Place(0f);
    }

    protected override void OnPhysicsStep()
    {
        if (!isRising)
            return;

        shown += Time.Delta;
        Place(Ease.OutQuart.At(Maths.Clamp01(shown / Seconds)));
        if (shown < Seconds)
            return;

        // Cleared before the callback, so that a receiver which opens this text again at once does
        // not have its rise cancelled.
        isRising = false;
        Object.Hide();
        returnToPoolEvent?.Invoke(this);
    }

    private void Place(float rise)
    {
        // At rise 0 the number sits 25 above the hit at 1.4 times its size; at 1 it is 260 above
        // at normal size.
        Object.Rect.AnchoredPosition = origin + Vector2.UnitY * float.Lerp(RiseFrom, RiseTo, rise);
        Object.LocalScale = new Vector3(1f + 0.4f * (1f - rise));
    }
}
