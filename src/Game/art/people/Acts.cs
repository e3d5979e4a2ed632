namespace SirenStreet.Art;

public static class Acts
{
    // Everybody who acts a clip shares one copy with its cue, and so the tracks that are worked out from it.
    private static readonly Dictionary<(Clip Clip, string Cue), Clip> Cued = [];

    /// <summary>Adds an animator state that comes with a face, so that rules need only play the state.</summary>
    /// <param name="then">The state that follows when the clip has played through.</param>
    public static Person Acting(
        this Person person, string state, Clip clip, Mood mood, string? then = null, float speed = 1f)
    {
        string cue = $"Face of {state}";
        if (!Cued.TryGetValue((clip, cue), out Clip? cued))
            Cued[(clip, cue)] = cued = clip.Event(0f, cue);
        person.Animator.State(state, cued, then, speed).On(cue, () => person.Face.Mood = mood);
        return person;
    }
}
