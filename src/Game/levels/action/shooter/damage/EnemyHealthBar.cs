/*
 * Keeps a foe's bar full and hidden after a reset, then shows it and slides it to each new
 * fraction of health. One tween moves the fill, and a new change kills the one still running, so
 * two never pull on the same value.
 */
namespace SirenStreet.Rescue;

/// <summary>The bar over a foe, hidden until it is first hurt, that runs down with its health.</summary>
public sealed class EnemyHealthBar : Component
{
    private const float DropSeconds = 0.2f;

    public required SceneObject fillImgParent;
    public required Meter fillImage;
    public bool isActive;

    private Tween? decreaseHealthTween;

    public void ResetSystem()
    {
        decreaseHealthTween?.Kill();
        isActive = true;
        fillImgParent.Hide();
        fillImage.Value = 1f;
    }

    public void ChangeFillAmount(float fraction)
    {
        // The fill itself is tested, so once the bar has run down to zero, further changes are
        // ignored until ResetSystem refills it.
        if (!isActive || fillImage.Value <= 0f)
            return;

        fillImgParent.Show();
        decreaseHealthTween?.Kill();
        decreaseHealthTween = Tween.Value(() => fillImage.Value, Maths.Clamp01(fraction), DropSeconds,
            value => fillImage.Value = value).OwnedBy(this);
    }

    public void OpenHpBar()
    {
        fillImgParent.Show();
        isActive = true;
    }

    public void CloseHpBar()
    {
        fillImgParent.Hide();
        isActive = false;
    }
}
