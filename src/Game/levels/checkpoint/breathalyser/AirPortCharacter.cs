namespace SirenStreet;

/// <summary>A passenger of the breathalyser queue. A drunk one sways, and looks it.</summary>
public sealed class AirPortCharacter : Component
{
    private const float MoveSeconds = 0.4f;
    private const int SwayLayer = 1;

    public required int talkID;
    public required int drunkNess;
    public required SceneObject mouthPosition;
    public required Animator animator;
    public required Face headAnimator;
    public required Rig charRig;
    public bool isWanted;
    public WantedPersonEnum wantedPersonID;

    private float randomAnimStarter;

    /// <summary>Index into the queue's spots: 0 at the analyser; below 0, gone.</summary>
    public int currentQueuePositions { get; set; }

    public bool IsDrunk => drunkNess == 1;

    public Vector3 MouthPosition => mouthPosition.Position;

    public string TalkingText => Localizator.Localize(talkID);

    public float Phase => randomAnimStarter;

    /// <summary>How drunk the passenger looks: 0 is steady and sober-faced.</summary>
    public void SetDrunkness(float value)
    {
        animator.Set("Drunkness", value);
        animator.SetLayerWeight(SwayLayer, value);
        headAnimator.Mood = value > 0.5f ? Mood.Drunk : Mood.Neutral;
    }

    public void PlayFrom(string state) => animator.Play(state, normalisedTime: randomAnimStarter);

    protected override void OnEnable()
    {
        randomAnimStarter = Chance.Range(0f, 0.4f);
        SetDrunkness(drunkNess);
        PlayFrom("Idle");
        charRig.Weight = 0f;
    }
}
