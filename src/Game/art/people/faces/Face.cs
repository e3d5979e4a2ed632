namespace SirenStreet.Art;

/// <summary>Acts a mood, blinks and talks. Its animator has a state for each <see cref="Art.Mood"/>, by name.</summary>
public sealed class Face : Component
{
    private const float MoodFade = 0.15f;
    private const float BlinkSeconds = 0.16f;
    private const float TalkFade = 0.1f;

    private static readonly string[] StateNames = Enum.GetNames<Mood>();

    private static readonly ICloneable MoodStates = Enum.GetValues<Mood>()
        .Aggregate(new Animator(), (animator, mood) =>
            animator.State(StateNames[(int)mood], Expressions.ClipOf(mood))).Plan;

    private Expression acted = Expressions.Of(Mood.Neutral);
    private Dice? dice;
    private float untilBlink;
    private float chatter;

    public Animator Animator => Object.Get<Animator>();

    /// <summary>Lasts through being switched off and on.</summary>
    public Mood Mood
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Animator.CrossFade(StateNames[(int)value], MoodFade);
            else
                Show(Expressions.Of(value));
        }
    }

    public bool Talking { get; set; }

    public Manner Manner { get; set; }

    private SceneObject[] Bones => field ??= Object.FindAbove<Person>()!.Model.Bones;

    internal Span<float> Settings => Floats.Of(ref acted);

    internal static Face AddTo(SceneObject bone) =>
        bone.With(new Animator { Plan = (AnimatorPlan)MoodStates.Clone() }).Add(new Face());

    /// <summary>Takes on an expression at once. In a scene, it lasts only while the animator is disabled.</summary>
    public void Show(Expression expression)
    {
        acted = expression;
        FaceRig.Apply(Bones, expression.With(Manner), blink: 0f);
    }

    protected override void OnEnable()
    {
        // Seeded by place and time, so that a crowd does not blink as one.
        dice ??= new Dice((int)(Vector3.Sum(Object.Position) * 977f) + Time.Frame);
        untilBlink = dice.Range(1f, 4f);
        Animator.Play(StateNames[(int)Mood]);
    }

    protected override void OnLateUpdate()
    {
        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = dice!.Range(1.5f, 4.5f);

        chatter = Maths.MoveTowards(chatter, Talking ? 1f : 0f, Time.Delta / TalkFade);
        float blink = untilBlink < 0f ? Maths.Sin(-180f * untilBlink / BlinkSeconds) : 0f;
        Expression shown = chatter > 0f ? Floats.Mix(acted, Speaking(), chatter) : acted;
        FaceRig.Apply(Bones, shown.With(Manner), blink);
    }

    // Rhythms that never line up pass for syllables.
    private Expression Speaking() => acted with
    {
        Open = MathF.Max(0.04f, 0.42f + 0.36f * MathF.Sin(Time.Now * 24f) + 0.18f * MathF.Sin(Time.Now * 9.3f)),
        Wide = acted.Wide * 0.5f - 0.1f + 0.18f * MathF.Sin(Time.Now * 13.7f),
        Teeth = 0.3f,
        BrowRaise = acted.BrowRaise + 0.2f * MathF.Sin(Time.Now * 4.1f),
    };
}
