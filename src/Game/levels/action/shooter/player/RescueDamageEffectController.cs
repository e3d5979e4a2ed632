/*
 * Answers each hit with a red flash that fades out and a crack that pops in. crackCounter is the
 * index of the next crack. Cracks stay up until a reset, and after the last one the count wraps,
 * so further hits replay them from the first.
 */
namespace SirenStreet.Rescue;

/// <summary>What a hit does to the screen: a red flash at the edges, and cracks, one more for each hit.</summary>
public sealed class RescueDamageEffectController : Component
{
    private const float FlashSeconds = 0.5f;

    public required SceneObject[] crackObjects;
    public required Image radObject;
    public int crackCounter;

    public void InitDamageEffects() => ResetDamageEffects();

    public void ResetDamageEffects()
    {
        crackCounter = 0;
        crackObjects.SetActive(false);
        radObject.KillTweens();
        radObject.Object.Hide();
    }

    public void OnDamaged()
    {
        radObject.Object.Show();
        // A fade still running from the last hit would go on pulling the new flash's alpha down.
        radObject.KillTweens();
        radObject.SetAlpha(0.85f);
        Tween.Value(() => radObject.Color.A, 0f, FlashSeconds, radObject.SetAlpha).OwnedBy(radObject)
            .Then(radObject.Object.Hide);
        SceneObject crack = crackObjects[crackCounter];
        crack.Hide();
        crack.Show();
        crack.KillTweens();
        crack.Scaled(0.6f);
        crack.TweenScale(1f, 0.15f).Eased(Ease.OutBack);
        crackCounter = (crackCounter + 1) % crackObjects.Length;
    }
}
