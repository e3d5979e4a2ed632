using static SirenStreet.QuestioningManager;
using Gesture = SirenStreet.QuestioningManager.Gesture;

namespace SirenStreet;

/// <summary>Plays the suspect's gestures on the body's animator and on the face.</summary>
public sealed class QuestioningAnimManager : Component
{
    public const string Talking = "is_talking";
    public const string BodyIdle = "idle";
    public const string BodySad = "sad";
    public const string FlipState = "masa_devirme";
    public const string BodyScare = "scare";
    public static readonly string[] TalkStates = ["talk1", "talk2", "talk3"];

    // What each gesture does: a sound, a flag on the body, a state of the body (any of the talk states), a face.
    // Talking keeps the face of the last reaction, so an angry suspect goes on talking angrily.
    private static readonly Dictionary<Gesture, Act> Acts = new()
    {
        [Gesture.Idle] = new(null, (BodyIdle, false), BodyIdle, Mood.Neutral),
        [Gesture.Talk] = new(WhichSound.Talk, (Talking, true), TalkStates[0], null),
        [Gesture.Angry] = new(null, null, null, Mood.Angry),
        [Gesture.Scare] = new(null, (Talking, false), BodyScare, Mood.Shocked),
        [Gesture.Devirme] = new(WhichSound.BadLaugh, (Talking, false), FlipState, Mood.Angry),
        [Gesture.Sad] = new(WhichSound.MaleNo, (BodyIdle, false), BodySad, Mood.Sad),
    };

    private Animator? _bodyAnimator;
    private Face? _headAnimator;
    private bool _initialized;
    private Gesture _currentGesture = Gesture.Idle;

    public Gesture CurrentGesture => _currentGesture;

    public void Init(Animator body, Face head)
    {
        (_bodyAnimator, _headAnimator) = (body, head);
        _initialized = true;
        Take(Gesture.Idle);
    }

    public void Close()
    {
        (_bodyAnimator, _headAnimator) = (null, null);
        _initialized = false;
        _currentGesture = Gesture.Idle;
    }

    /// <summary>Asking for the gesture already being made does nothing, so talk goes on without a restart.</summary>
    public void SetGesture(Gesture gesture)
    {
        if (_initialized && gesture != _currentGesture)
            Take(gesture);
    }

    private void Take(Gesture gesture)
    {
        Animator body = _bodyAnimator!;
        Face head = _headAnimator!;
        Act act = Acts[gesture];
        if (act.Sound is { } sound)
            SoundManager.instance.PlayRandom(sound);
        if (act.Flag is { } flag)
            body.Set(flag.Name, flag.On);
        if (act.Body is { } state)
            body.Replay(state == TalkStates[0] ? Chance.Pick(TalkStates) : state);
        head.Talking = gesture == Gesture.Talk;
        if (act.Face is { } mood)
            head.Mood = mood;
        _currentGesture = gesture;
    }

    private sealed record Act(WhichSound? Sound, (string Name, bool On)? Flag, string? Body, Mood? Face);
}
