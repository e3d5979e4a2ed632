namespace SirenStreet.Art;

public static class Acts
{
    /// <summary>Adds an animator state that comes with a face, so that rules need only play the state.</summary>
    /// <param name="then">The state that follows when the clip has played through.</param>
    public static Person Acting(
        this Person person, string state, Clip clip, Mood mood, string? then = null, float speed = 1f)
    {
        string cue = $"Face of {state}";
        person.Animator.State(state, clip.Event(0f, cue), then, speed).On(cue, () => person.Face.Mood = mood);
        return person;
    }
}
