namespace SirenStreet;

/// <summary>
/// The academy's yard, a camera and a list of cues. Times are seconds into the film. The camera looks along +z, so
/// +x is on the right.
/// </summary>
public sealed class FilmSet : ISceneNode
{
    public const float FacingUs = 180f, FacingRight = 90f, FacingLeft = 270f;

    private const float FieldOfView = 42f;
    private const float Loudness = 0.7f;

    /// <summary>From the subject to the camera, for each metre of height that the frame's window shows.</summary>
    private static readonly Vector3 Retreat = new(0f, 0.42f, -2.24f);

    private readonly Camera camera = new()
    {
        FieldOfView = FieldOfView,
        Lighting = Lighting.SunnyDay with { ShadowDistance = 26f },
    };

    public FilmSet() => Object.Holding(camera, new Model(Mesh.Of(AcademyYard.Follow)));

    public SceneObject Object { get; } = new("Set");

    public T Add<T>(T node) where T : class, ISceneNode => node.Under(this);

    public Model Prop(Action<MeshBuilder> recipe) => Add(new Model(Mesh.Of(recipe)));

    public void Cue(float time, Action action) => Tween.After(time, action).OwnedBy(this);

    /// <summary>Plays a state of the person's animator, with a mood if one is given.</summary>
    public void Act(float time, Person person, string state, Mood? mood = null) => Cue(time, () =>
    {
        person.Animator.Play(state);
        person.Face.Mood = mood ?? person.Face.Mood;
    });

    /// <summary>Eases into a stance and holds it.</summary>
    public void Act(float time, Person person, Stance stance, Mood mood, float seconds = 0.2f)
    {
        string state = $"Cue {time}";
        person.Animator.State(state, Motion.Still(stance));
        Cue(time, () =>
        {
            person.Animator.CrossFade(state, seconds);
            person.Face.Mood = mood;
        });
    }

    /// <summary>The game's own sounds are frozen with the rest of it, so each cue has a source here.</summary>
    public void Sound(float time, Sound sound, float pitch = 1f)
    {
        var source = new AudioSource { Sound = sound, Pitch = pitch, Volume = Loudness };
        source.IsMuted = !DataModel.IsSoundOpen;
        Cue(time, Add(source).Play);
    }

    /// <summary>Points the camera so that the window shows that many metres from top to bottom.</summary>
    public void Frame(Vector3 centre, float height) => camera.At(centre + Retreat * height).Object.LookAt(centre);

    public void Reframe(float time, Vector3 centre, float height, float seconds = 0.45f) =>
        camera.TweenPosition(centre + Retreat * height, seconds).Eased(Ease.InOutCubic).Delayed(time);

    /// <summary>Jolts the camera.</summary>
    public void Thud(float time) => Cue(time, () => camera.PunchRotation(new Vector3(0.7f, 0f, 1f), 0.3f, 20));

    /// <summary>A ball of dust that swells and is gone.</summary>
    public void Puff(float time, Vector3 place, float size, float seconds = 0.4f)
    {
        Model dust = Prop(FilmProps.Dust).At(place).Turned(0f, 0f, time * 700f).Scaled(0f).Hidden();
        dust.CastsShadow = false;
        Cue(time, dust.Show);
        new Sequence(dust)
            .At(time, dust.TweenScale(size, seconds * 0.35f))
            .Next(dust.TweenScale(0f, seconds * 0.65f).Eased(Ease.InQuad))
            .Call(dust.Hide);
    }

    /// <summary>Stars that circle a head from then on.</summary>
    public void SeeStars(float time, Person person)
    {
        Model stars = new Model(Mesh.Of(FilmProps.Stars)).Under(person.HeadTop).Hidden();
        stars.TweenLocalEuler(Vector3.Up * 360f, 1.1f, shortWay: false).Eased(Ease.Linear).Forever();
        Cue(time, stars.Show);
    }
}
