using System.Collections.Immutable;

namespace SirenStreet.Engine;

/// <summary>
/// Key poses and events over some seconds. A clip never changes, so any number of animators can share it:
/// <c>Clip.Once(0.6f).Key(0f, guard).Key(0.2f, jab, Ease.OutQuad).Key(0.6f, guard).Event(0.2f, "Hit")</c>.
/// It drives whatever any of its keys names; a name that a figure lacks is passed over.
/// </summary>
public sealed class Clip
{
    /// <summary>Drives nothing, so everything goes back to rest.</summary>
    public static readonly Clip Empty = Once(0f);

    // Baked clips repeat each other's tracks: a cued copy has all of its original's, and a bone that holds still
    // or moves alike in many clips has equal ones. One of each is kept, so a figure's first play makes no copies.
    private static readonly HashSet<Keyframes> Baked = [];

    private readonly ImmutableList<(float Time, Pose Pose, Ease? Ease)> keys;
    private readonly ImmutableList<Clip> overlays;

    private Clip(
        float length,
        bool loops,
        ImmutableList<(float, Pose, Ease?)> keys,
        ImmutableList<Clip> overlays,
        (float, string)[] events)
    {
        Length = length;
        Loops = loops;
        this.keys = keys;
        this.overlays = overlays;
        Events = events;
    }

    public float Length { get; }
    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    internal (float Time, string Name)[] Events { get; }

    internal (Channel Channel, Keyframes Keyframes)[] Tracks => field ??= BuildTracks(Loops ? Length : 0f);

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, false, [], [], []);

    /// <summary>Plays once through poses spread evenly from its start to its end.</summary>
    public static Clip Once(float seconds, params Pose[] poses) =>
        Once(seconds).Spread(poses, Math.Max(1, poses.Length - 1));

    /// <summary>Repeats. The last key flows back into the first, unless there is a key at the very end.</summary>
    public static Clip Loop(float seconds) => new(seconds, seconds > 0f, [], [], []);

    /// <summary>Cycles through evenly spread poses.</summary>
    public static Clip Loop(float seconds, params Pose[] poses) => Loop(seconds).Spread(poses, poses.Length);

    public static Clip Still(Pose pose) => Once(0f, pose);

    /// <summary>Turns an object round and round at an even speed.</summary>
    public static Clip Spin(string name, Vector3 degrees, float seconds) =>
        Loop(seconds).Key(0f, Pose.Rest).Key(seconds, Pose.Rest.Bend(name, degrees), Ease.Linear);

    /// <summary>Adds a key pose. Motion flows smoothly through it, or arrives by <paramref name="ease"/>.</summary>
    public Clip Key(float seconds, Pose pose, Ease? ease = null) =>
        new(Length, Loops, keys.Add((seconds, pose, ease)), overlays, Events);

    /// <summary>Adds an event, for <see cref="Animator.On"/>.</summary>
    public Clip Event(float seconds, string name) => new(Length, Loops, keys, overlays,
        [.. Events.Append((Time: Math.Clamp(seconds, 0f, Length), Name: name)).OrderBy(entry => entry.Time)]);

    /// <summary>Lays another clip's keys over this one, for parts with a rhythm of their own.</summary>
    public Clip With(Clip overlay) => new(Length, Loops, keys, overlays.Add(overlay), Events);

    /// <summary>The same clip with every key pose changed: mirrored, say, or given other arms.</summary>
    public Clip Reposed(Func<Pose, Pose> change) => new(
        Length,
        Loops,
        keys.ConvertAll(key => (key.Time, change(key.Pose), key.Ease)),
        overlays.ConvertAll(overlay => overlay.Reposed(change)),
        Events);

    /// <summary>Wraps a time into a looping clip, or holds it at the ends of any other.</summary>
    internal float Place(double time) =>
        (float)(Loops ? time - Math.Floor(time / Length) * Length : Math.Clamp(time, 0, Length));

    private Clip Spread(Pose[] poses, int gaps) =>
        poses.Index().Aggregate(this, (clip, pose) => clip.Key(Length * pose.Index / gaps, pose.Item));

    private (Channel, Keyframes)[] BuildTracks(float period)
    {
        var tracks = new Dictionary<Channel, Keyframes>();
        foreach (Channel channel in keys.SelectMany(key => key.Pose.Channels).Distinct())
        {
            var keyed = keys.Select(key => new Keyframes.Key(key.Time, key.Pose[channel], key.Ease));
            tracks[channel] = Shared(new Keyframes(keyed, period));
        }

        foreach ((Channel channel, Keyframes track) in overlays.SelectMany(overlay => overlay.BuildTracks(period)))
            tracks[channel] = track;
        return [.. tracks.Select(track => (track.Key, track.Value))];
    }

    private static Keyframes Shared(Keyframes track)
    {
        lock (Baked)
        {
            if (Baked.TryGetValue(track, out Keyframes? known))
                return known;

            Baked.Add(track);
            return track;
        }
    }
}
