namespace SirenStreet.Beatwalk;

/// <summary>The patting of the officer's search hands: a rustle of clothes and a light buzz at every pat.</summary>
public sealed class BodySearchAnimEventController : Component
{
    // The fingers wiggle twelve radians a second; a pat falls on every second wiggle.
    public const float PatSeconds = 2f * MathF.PI / 12f * 2f;

    private float sincePat;

    public void AnimEvent_OnSearchBody()
    {
        SoundManager.instance.PlayRandom(WhichSound.BodySearch);
        Helper.Vibrate(VibrationType.Light);
    }

    // The first pat comes as the hands reach in.
    protected override void OnEnable() => sincePat = PatSeconds;

    protected override void OnUpdate()
    {
        sincePat += Time.Delta;
        if (sincePat < PatSeconds)
            return;

        sincePat -= PatSeconds;
        AnimEvent_OnSearchBody();
    }
}
