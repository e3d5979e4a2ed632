namespace SirenStreet.Beatwalk;

/// <summary>
/// The officer's search hands: while a finger is down on the search they wiggle and pat, with a rustle of clothes
/// and a light buzz at every pat; lifted, they rest.
/// </summary>
public sealed class BodySearchAnimEventController : Component
{
    // The fingers wiggle twelve radians a second; a pat falls on every second wiggle.
    public const float PatSeconds = 2f * MathF.PI / 12f * 2f;

    private const float SearchingWiggle = 0.6f;

    /// <summary>The two hands, which wiggle only while searching.</summary>
    public CloseHand[] hands = [];

    private float sincePat;
    private bool searching;

    public bool IsSearching => searching;

    public void AnimEvent_OnSearchBody()
    {
        SoundManager.instance.PlayRandom(WhichSound.BodySearch);
        Helper.Vibrate(VibrationType.Light);
    }

    /// <summary>Whether a finger is down on the search.</summary>
    public void SetSearch(bool value)
    {
        // The first pat comes as the fingers go down.
        if (value && !searching)
            sincePat = PatSeconds;
        searching = value;
        foreach (CloseHand hand in hands)
            hand.Wiggle = value ? SearchingWiggle : 0f;
    }

    protected override void OnEnable() => SetSearch(false);

    protected override void OnUpdate()
    {
        if (!searching)
            return;

        sincePat += Time.Delta;
        if (sincePat < PatSeconds)
            return;

        sincePat -= PatSeconds;
        AnimEvent_OnSearchBody();
    }
}
